using System.Diagnostics;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// Goes from level to lobby to level, timing each scene's building and watching the process's memory. A round opens
/// every level and a lobby behind each; memory that grows from round to round is a leak.
/// </summary>
internal static class LoadMeter
{
    /// <summary>
    /// Growth of the collected heap, from the first counted round to the last, that counts as a leak. Between rounds
    /// without a leak it varies by well under a tenth of that, and a scene that is kept each time adds more.
    /// </summary>
    private const double LeakingGrowth = 0.02;

    public static int LevelCount =>
        Enumerable.Range(1, int.MaxValue).First(level => LevelScene.Files.Find(LevelScene.NameOf(level)) is null) - 1;

    private static int Round => 2 * LevelCount;

    public static object Measure(int loads, Window? window)
    {
        using var game = new HeadlessGame();

        // What the window's game does behind its first loading panel.
        Task.WaitAll(WarmUp.Begin(), Mixdown.Prepare(Sounds.All));

        List<double> buildMs = [];
        List<(long WorkingSet, long Heap)> rounds = [];
        var frame = new Stopwatch();
        var scene = Stage.Scene;
        game.FrameStarting += frame.Restart;
        game.FrameRan += () =>
        {
            if (scene == Stage.Scene)
                return;

            scene = Stage.Scene;
            buildMs.Add(frame.Elapsed.TotalMilliseconds);
        };

        // Every scene is seen once before growth is counted, since its models and pictures are kept on purpose.
        var mostWorkingSet = 0L;
        var counted = Math.Max(2, (loads + Round - 1) / Round);
        for (var load = 0; load < Round * (counted + 1); load++)
        {
            Open(game, load);
            window?.Renderer.BeginScene();
            window?.Show();
            mostWorkingSet = Math.Max(mostWorkingSet, Environment.WorkingSet);
            if ((load + 1) % Round != 0)
                continue;

            rounds.Add((mostWorkingSet, GC.GetTotalMemory(forceFullCollection: true)));
            mostWorkingSet = 0;
        }

        var (first, last) = (rounds[1], rounds[^1]);
        var heapGrowth = Math.Round((double)last.Heap / first.Heap - 1, 3);
        return new
        {
            scene = "loads",
            loads = Round * counted,
            buildMsMean = Math.Round(buildMs.Average()),
            buildMsMost = Math.Round(buildMs.Max()),
            megabytesMost = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            growth = Math.Round((double)last.WorkingSet / first.WorkingSet - 1, 3),
            heapGrowth,
            heapMegabytes = rounds.Select(round => round.Heap >> 20),
            leaks = heapGrowth > LeakingGrowth,
        };
    }

    private static void Open(HeadlessGame game, int load)
    {
        var level = load / 2 % LevelCount + 1;
        if (load % 2 == 0)
            game.OpenLevel(level);
        else
            game.OpenLobby(level);
    }
}

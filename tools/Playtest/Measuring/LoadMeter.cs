using System.Diagnostics;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>Goes from level to lobby to level, timing each scene's building and watching the process's memory.</summary>
internal static class LoadMeter
{
    public static int LevelCount =>
        Enumerable.Range(1, int.MaxValue).First(level => LevelScene.Files.Find(LevelScene.NameOf(level)) is null) - 1;

    public static object Measure(int loads, Window? window)
    {
        using var game = new HeadlessGame();

        // What the window's game does behind its first loading panel.
        Task.WaitAll(WarmUp.Begin(), Mixdown.Prepare(Sounds.All));

        List<double> buildMs = [];
        List<long> megabytes = [];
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
        var firstRound = 2 * LevelCount;
        for (var load = 0; load < firstRound + loads; load++)
        {
            Open(game, load);
            window?.Renderer.BeginScene();
            window?.Show();
            megabytes.Add(Environment.WorkingSet >> 20);
        }

        var (before, after) = (megabytes[..firstRound].Max(), megabytes[^Math.Min(firstRound, loads)..].Max());
        return new
        {
            scene = "loads",
            loads,
            buildMsMean = Math.Round(buildMs.Average()),
            buildMsMost = Math.Round(buildMs.Max()),
            megabytesMost = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            growth = Math.Round((double)after / before - 1, 3),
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

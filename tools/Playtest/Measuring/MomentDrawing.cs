using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// Draws the seconds around moments of play, one after another, in a process of their own so that the renderer can be
/// given its threads before it starts: at two sizes, on all cores and as on a machine of eight. Each stretch is played
/// untimed first, until the runtime has stopped compiling, so that what is timed is the game as it runs all evening:
/// the first time through, the runtime compiles the code that a moment's kills and falls call for the first time, and
/// the second time it compiles the busiest of it again, better, on a thread that takes its share of the cores.
/// </summary>
internal static class MomentDrawing
{
    public const int Height = 1280;
    public const int FullHeight = 1920;
    private const int FewCores = 8;

    /// <summary>
    /// A process draws the same moment up to a fifth faster or slower than the next on a shared machine, so each
    /// figure is the middle one of this many.
    /// </summary>
    private const int Runs = 3;

    /// <summary>Of the seconds screened together, so many of the slowest are drawn again alone.</summary>
    private const int Finalists = 3;

    /// <summary>Two seconds of play, around the moment.</summary>
    private const int FramesAround = 60;

    /// <summary>At most this many untimed plays of the scene.</summary>
    private const int MostWarmings = 4;

    /// <summary>
    /// An untimed play in which the runtime compiled for less than this leaves it settled. After one play it
    /// still compiled for more than a second in the next; after two, for about a fifth of a second.
    /// </summary>
    private static readonly TimeSpan Settled = TimeSpan.FromMilliseconds(500);

    public static readonly Option<string?> Moment =
        new("--moment")
        {
            Description = "Draws only around this frame of a scene, given as SCENE@FRAME, or around several in turn: "
                + "SCENE@FRAME,SCENE@FRAME.",
            Hidden = true,
        };
    public static readonly Option<int> PictureHeight =
        new("--height") { DefaultValueFactory = _ => Height, Hidden = true };
    public static readonly Option<int?> Cores = new("--cores") { Hidden = true };

    /// <summary>What this process does when it is the one that draws: each moment in turn, a line for each.</summary>
    public static void Measure(ParseResult parsed)
    {
        if (parsed.GetValue(Cores) is { } cores)
            CoreLimit.Apply(cores);

        var moments = parsed.GetValue(Moment)!.Split(',').Select(moment => moment.Split('@') is [var name, var at]
            ? (Scene: name, Frame: int.Parse(at)) : throw new ArgumentException("A moment is SCENE@FRAME.")).ToList();
        using var window = Window.OpenUnpaced(parsed.GetValue(PictureHeight));
        foreach (var (scene, frame) in moments)
        {
            var workload = Workloads.Scenes().First(workload => workload.Name == scene);
            DrawingMeter Around() => new(window, frame - FramesAround, frame + FramesAround);
            for (var warming = 0; warming < MostWarmings; warming++)
            {
                var compiled = JitInfo.GetCompilationTime();
                workload.Run(Around().Watch);
                if (JitInfo.GetCompilationTime() - compiled < Settled)
                    break;
            }

            var meter = Around();
            workload.Run(meter.Watch);
            JsonLine.Print(meter.Figures() with { Moment = $"{scene}@{frame}" });
        }
    }

    /// <summary>
    /// The figures of drawing at the costliest of the scenes' slowest seconds, each from processes of its own. The
    /// survey that finds those seconds draws each picture alone and to the end, and a busy machine shifts such pictures
    /// by more than the scenes differ: its slowest seconds lie close, in an order that changes from one run to the
    /// next. So each is drawn again as play draws it, one after another in a process of their own, as on eight cores.
    /// There a second can come out a tenth slower than it draws alone, and one process in a few draws a tenth slower
    /// than the rest, so the slowest few are measured alone as the figures are, and the slowest of those is kept.
    /// </summary>
    public static BenchFigures AddTo(BenchFigures figures, IEnumerable<(string Scene, int Frame)> slowest)
    {
        var candidates = slowest.ToList();
        var drawn = InOneChild(candidates, Height, FewCores);
        foreach (var screened in drawn)
            JsonLine.Print(screened);
        var finalists = candidates.Zip(drawn).OrderBy(pair => pair.Second.Fps).Take(Finalists)
            .Select(pair => (Moment: pair.First, Alone: InChild(pair.First.Scene, pair.First.Frame, Height, FewCores)))
            .ToList();
        foreach (var finalist in finalists)
            JsonLine.Print(finalist.Alone);
        var ((scene, frame), fewCores) = finalists.MinBy(finalist => finalist.Alone.Fps);
        return figures.DrawnAs(InChild(scene, frame, Height, cores: null)) with
        {
            CostliestIn = scene,
            CostliestAtSecond = Math.Round(frame * HeadlessGame.FrameSeconds, 2),
            FpsFull = InChild(scene, frame, FullHeight, cores: null).Fps,
            Fps8 = fewCores.Fps,
            FpsFull8 = InChild(scene, frame, FullHeight, FewCores).Fps,
        };
    }

    private static DrawingFigures InChild(string scene, int frame, int height, int? cores) =>
        Enumerable.Range(0, Runs).Select(_ => InOneChild([(scene, frame)], height, cores)[0])
            .OrderBy(figures => figures.Fps).ElementAt(Runs / 2);

    private static List<DrawingFigures> InOneChild(List<(string Scene, int Frame)> moments, int height, int? cores)
    {
        var self = Environment.ProcessPath!;
        List<string> arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [typeof(MomentDrawing).Assembly.Location] : [];
        var listed = string.Join(',', moments.Select(moment => $"{moment.Scene}@{moment.Frame}"));
        arguments.AddRange(["bench", "--loads", "0", Moment.Name, listed, PictureHeight.Name, $"{height}"]);
        if (cores is not null)
            arguments.AddRange([Cores.Name, $"{cores}"]);
        var start = new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true };
        if (cores is not null)
        {
            // The software renderer reads it once, when it starts; the runtime sizes its thread pool by the other.
            start.Environment["LP_NUM_THREADS"] = $"{cores}";
            start.Environment["DOTNET_PROCESSOR_COUNT"] = $"{cores}";
        }

        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || lines.Length < moments.Count)
            throw new InvalidOperationException($"Drawing {listed} at {height} pixels failed ({child.ExitCode}).");

        var drawn = lines[^moments.Count..].Select(JsonLine.Read<DrawingFigures>).ToList();
        if (drawn[0].Height != height)
            Console.Error.WriteLine($"The window came out {drawn[0].Width} × {drawn[0].Height}, not {height} high.");
        return drawn;
    }
}

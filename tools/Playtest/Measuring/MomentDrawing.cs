using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// Draws the seconds around one moment of play, in a process of its own so that the renderer can be given its
/// threads before it starts: at two sizes, on all cores and as on a machine of eight. The stretch is played untimed
/// first, until the runtime has stopped compiling, so that what is timed is the game as it runs all evening: the
/// first time through, the runtime compiles the code that a moment's kills and falls call for the first time, and the
/// second time it compiles the busiest of it again, better, on a thread that takes its share of the cores.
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
        new("--moment") { Description = "Draws only around this frame of a scene, given as SCENE@FRAME.", Hidden = true };
    public static readonly Option<int> PictureHeight =
        new("--height") { DefaultValueFactory = _ => Height, Hidden = true };
    public static readonly Option<int?> Cores = new("--cores") { Hidden = true };

    /// <summary>What this process does when it is the one that draws.</summary>
    public static void Measure(ParseResult parsed)
    {
        if (parsed.GetValue(Cores) is { } cores)
            CoreLimit.Apply(cores);

        var (scene, frame) = parsed.GetValue(Moment)!.Split('@') is [var name, var at] ? (name, int.Parse(at)) :
            throw new ArgumentException("A moment is SCENE@FRAME.");
        using var window = Window.OpenUnpaced(parsed.GetValue(PictureHeight));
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
        JsonLine.Print(meter.Figures());
    }

    /// <summary>The figures of drawing at a moment, each from a process of its own.</summary>
    public static BenchFigures AddTo(BenchFigures figures, string scene, int frame)
    {
        return figures.DrawnAs(InChild(scene, frame, Height, cores: null)) with
        {
            CostliestIn = scene,
            CostliestAtSecond = Math.Round(frame * HeadlessGame.FrameSeconds, 2),
            FpsFull = InChild(scene, frame, FullHeight, cores: null).Fps,
            Fps8 = InChild(scene, frame, Height, FewCores).Fps,
            FpsFull8 = InChild(scene, frame, FullHeight, FewCores).Fps,
        };
    }

    private static DrawingFigures InChild(string scene, int frame, int height, int? cores) =>
        Enumerable.Range(0, Runs).Select(_ => InOneChild(scene, frame, height, cores))
            .OrderBy(figures => figures.Fps).ElementAt(Runs / 2);

    private static DrawingFigures InOneChild(string scene, int frame, int height, int? cores)
    {
        var self = Environment.ProcessPath!;
        List<string> arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [typeof(MomentDrawing).Assembly.Location] : [];
        arguments.AddRange(["bench", "--loads", "0", Moment.Name, $"{scene}@{frame}", PictureHeight.Name, $"{height}"]);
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
        if (child.ExitCode != 0 || lines.Length == 0)
            throw new InvalidOperationException($"Drawing {scene} at {height} pixels failed ({child.ExitCode}).");

        var figures = JsonLine.Read<DrawingFigures>(lines[^1]);
        if (figures.Height != height)
            Console.Error.WriteLine($"The window came out {figures.Width} × {figures.Height}, not {height} high.");
        return figures;
    }
}

using System.CommandLine;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// The <c>bench</c> verb: how fast the heaviest level, a packed roof and the lobby run, and what loading scenes costs.
/// </summary>
internal static class BenchVerb
{
    private const int WindowHeight = 1280;
    private const int FramesBetweenGlimpses = 30;

    private static readonly Option<int?> Level =
        new("--level") { Description = "In place of the heaviest, which is found by playing all." };
    private static readonly Option<int> Loads =
        new("--loads") { Description = "How many scenes to load.", DefaultValueFactory = _ => 100 };

    public static Command Create()
    {
        var verb = new Command("bench", "Measures speed and memory; with a display, drawing too.") { Level, Loads };
        verb.SetAction(parsed =>
        {
            ContentLibrary.Load(ContentLibrary.DefaultRoot);
            using var window = Window.HasDisplay ? Window.OpenUnpaced(WindowHeight) : null;

            // First, while the process is as fresh as a player's.
            if (parsed.GetValue(Loads) is > 0 and var loads)
                JsonLine.Print(LoadMeter.Measure(loads, window));

            var level = parsed.GetValue(Level) ?? FindHeaviest();
            Report(new LevelWorkload(level), window);
            Report(new CrowdWorkload(), window);
            Report(new LobbyWorkload(level), window);
            Report(new LobbyWorkload(level, "GUNS", "BestTab"), window);
            return Log.ErrorCount == 0 ? 0 : 1;
        });
        return verb;
    }

    private static int FindHeaviest() => Enumerable.Range(1, LoadMeter.LevelCount).MaxBy(level =>
    {
        var meter = new SimulationMeter();
        new LevelWorkload(level).Run(meter.Watch);
        return meter.Figures().MostFigures;
    });

    private static void Report(Workload workload, Window? window)
    {
        // Once unmeasured, so that the figures are free of what happens only the first time.
        workload.Run(game => game.FrameRan += () =>
        {
            if (Time.Frame % FramesBetweenGlimpses == 0)
                window?.Show();
        });
        var simulation = new SimulationMeter();
        workload.Run(simulation.Watch);
        var figures = simulation.Figures() with { Scene = workload.Name };
        if (window is not null)
        {
            var drawing = new DrawingMeter(window);
            workload.Run(drawing.Watch);
            figures = drawing.AddTo(figures);
        }

        JsonLine.Print(figures);
    }
}

using System.CommandLine;
using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>
/// The <c>bench</c> verb: how fast every level and the lobby run, where drawing costs most and how fast that moment
/// is drawn, what more than any level asks for costs, and what loading scenes costs.
/// </summary>
internal static class BenchVerb
{
    private static readonly Option<int?> Level =
        new("--level") { Description = "Plays only this level, in place of every level and the lobby." };
    private static readonly Option<int> Loads = new("--loads")
    {
        Description = "How many scenes to load, after a first round that opens each once.",
        DefaultValueFactory = _ => 240,
    };

    public static Command Create()
    {
        var verb = new Command("bench", "Measures speed and memory; with a display, drawing too.")
        {
            Level, Loads, MomentDrawing.Moment, MomentDrawing.PictureHeight, MomentDrawing.Cores,
        };
        verb.SetAction(parsed =>
        {
            ContentLibrary.Load(ContentLibrary.DefaultRoot);
            if (parsed.GetValue(MomentDrawing.Moment) is not null)
                MomentDrawing.Measure(parsed);
            else
                Measure(parsed);
            return Log.ErrorCount == 0 ? 0 : 1;
        });
        return verb;
    }

    private static void Measure(ParseResult parsed)
    {
        var scenes = parsed.GetValue(Level) is { } only ? [new LevelWorkload(only)] : Workloads.Scenes().ToList();
        List<SimulationMeter> played = [];
        List<(string Scene, int Frame)> slowest = [];
        using (var window = Window.HasDisplay ? Window.OpenUnpaced(MomentDrawing.Height) : null)
        {
            // First, while the process is as fresh as a player's.
            if (parsed.GetValue(Loads) is > 0 and var loads)
                JsonLine.Print(LoadMeter.Measure(loads, window));

            // Once unmeasured, so that the code that every level runs, and draws, is compiled at its best before any
            // is timed: otherwise the first scene's drawing looks the costliest, since the compiler works through it.
            scenes[0].Run(window is null ? _ => { } : new DrawingSurvey(window).Watch);
            foreach (var scene in scenes)
            {
                var meter = Simulate(scene);
                played.Add(meter);
                var figures = meter.Figures();
                if (window is not null)
                {
                    var survey = new DrawingSurvey(window);
                    for (var play = 0; play < SimulationMeter.Plays; play++)
                        scene.Run(survey.Watch);
                    var (frame, pictureMs) = survey.Slowest();
                    figures = figures with { PictureMs = Math.Round(pictureMs, 1) };
                    if (pictureMs > 0)
                        slowest.Add((scene.Name, frame));
                }

                JsonLine.Print(figures);
            }

            foreach (var stress in Workloads.Stresses())
                JsonLine.Print(Stress(stress, window));
        }

        var all = SimulationMeter.Figures(played) with { Scene = "all" };
        JsonLine.Print(Window.HasDisplay ? MomentDrawing.AddTo(all, slowest) : all);
    }

    private static SimulationMeter Simulate(Workload workload)
    {
        var meter = new SimulationMeter();
        for (var play = 0; play < SimulationMeter.Plays; play++)
            workload.Run(game => meter.Watch(game, workload.Name));
        return meter;
    }

    private static BenchFigures Stress(Workload workload, Window? window)
    {
        var figures = Simulate(workload).Figures();
        if (window is null)
            return figures;

        var drawing = new DrawingMeter(window);
        workload.Run(drawing.Watch);
        return figures.DrawnAs(drawing.Figures());
    }
}

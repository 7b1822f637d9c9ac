/*
 * Turns a checked level file into a node tree. Fill lays the scenery into a LevelSite, then adds
 * the survivors, route, spawns, helicopter, starter and seat, then the pieces, and last the start,
 * intro and ending. The steps share that LevelSite: they name nodes in it, find them by id and
 * wire actions to its signals. Find throws for an id not yet named, so a step must follow those
 * whose nodes it looks up.
 */
namespace LastLift.Content;

/// <summary>Assembles the scene of a level file.</summary>
public static class LevelScene
{
    public static readonly ContentSet<LevelFile> Files = new("levels", LevelCheck.Check);

    /// <summary>The name of the scene, and of the file, of a level counted from 1.</summary>
    public static string NameOf(int number) => FormattableString.Invariant($"level-{number:00}");

    public static Node Build(string name)
    {
        var scene = SceneBasics.NewScene(name);
        Fill(scene, Files[name]);
        return scene;
    }

    /// <summary>Builds a level under a scene's root.</summary>
    public static void Fill(Node scene, LevelFile file)
    {
        // Components wake in the order of the tree, and nearly all of them need the hub.
        var hub = scene.Child("Hub");
        var level = LevelScenery.Lay(file, isBackdrop: false);
        var hud = new LevelHud(scene);
        // Named before the file's props and script are placed, so that they can find it; the first
        // node to take an id keeps it.
        level.Name(LevelSite.HudId, hud.Root);

        var party = SurvivorsBuilder.Build(level, file);
        new RouteBuilder(level, file, party).Build();
        var spawns = new SpawnBuilder(level, file).Build();
        var helicopter = new RescueHelicopter(level, file);
        LevelHub.Build(hub, level, party);
        LevelRewards.AddTo(hub, hud);

        var starter = AddStarter(level, file, party, spawns, hub);
        SurvivorsBuilder.LetStraightRunnersGo(party, starter);
        Seat.Build(level, file, party, starter);
        // Script pieces come after the props, and each list keeps its file order, because a piece
        // can find only what was placed before it.
        var props = level.Root.Child("Props");
        foreach (var piece in file.Props.Concat(file.Script))
            level.Place(piece, props);

        WireStart(level, file, starter, hud.StartCounter);
        Intro.Build(level, file, hud.UIGame);
        new EndingBuilder(level, file, party, helicopter).Build();
        LevelScenery.Dress(level, file);
        scene.Adopt(level.Root);
    }

    private static StartRoofScene AddStarter(
        LevelSite level, LevelFile file, SurvivorParty party, SpawnController spawns, Node hub)
    {
        // The intro's length is added only when no trigger holds the start back; with a trigger,
        // the countdown begins when that fires.
        var waitsForTrigger = file.Start.Trigger is not null;
        return level.Root.Add(new StartRoofScene
        {
            Peoples = party.Members,
            SpawnController = spawns,
            Delay = Countdowns.StartSeconds + (file.Start.Intro && !waitsForTrigger ? Intro.Seconds : 0),
            StartToTriger = waitsForTrigger,
            StartPiopleOnTriger = file.Survivors.StartOn is not null,
            ZombieRoarSound = hub.GetBelow<ZombieRoarSound>(),
            Helicopter = level.Find<Helicopter>(LevelSite.HelicopterId),
        });
    }

    private static void WireStart(LevelSite level, LevelFile file, StartRoofScene starter, StartCounter countdown)
    {
        // Without a StartOn cue this wires nothing.
        level.When(file.Survivors.StartOn, () => starter.StartPeople(0));
        if (file.Start.Trigger is not { } id)
        {
            level.When(Signals.Ready, countdown.StartTimer);
            return;
        }

        const string Fired = "triggered";
        // The trigger is a placed piece, so this must run after the props. Its event is passed on
        // as a signal because When acts once, so firing again does not restart the countdown.
        var trigger = level.Find<IStartTriger>(id);
        starter.StartTriger = ((Component)trigger).Node;
        trigger.StartTriger += _ => level.Signal(Fired)();
        level.When(Fired, countdown.StartTimer);
    }
}

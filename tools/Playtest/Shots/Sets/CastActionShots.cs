/*
 * Films short fights, each in a new game on a new proving ground. Take pairs a staging method with
 * a view and some waits; Film aims the camera, calls the method once, then runs and snaps by
 * turns. Kill and Pack are shared by the stagings.
 */
using LastLift.Combat;
using LastLift.Content;
using LastLift.Enemies;

namespace LastLift.Playtest;

/// <summary>The cast at work on a bare roof: climbing, chasing, falling and bursting.</summary>
internal sealed class CastActionShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        var (wall, roof) = (new Vector3(0, -1, ProvingGround.WallZ), new Vector3(0, 2, 6));
        // The waits add up, as the game is not reset between pictures: these are taken 0.6, 1.15
        // and 1.75 seconds after the staging.
        Film(photographer, Climb, new(wall, From: new(24, 10, -24)), 0.6f, 0.55f, 0.6f);
        Film(photographer, Older, new(wall, From: new(26, 11, -28)), 0.5f, 0.8f);
        Film(photographer, Shot, new(roof, From: new(19, 7, 18)), 0.12f, 0.25f, 2);
        Film(photographer, Burst, new(roof, From: new(24, 12, 26)), 0.1f, 0.25f);
        Film(photographer, Pounce, new(roof with { Z = 18 }, From: new(26, 10, 18)), 1.45f, 0.35f, 0.8f);
        // Pictures fall at 0.9, 3.1, 4.1 and 6.1 seconds, on either side of the events that Bosses
        // sets for 2.6 and 3.2. Change the two together.
        Film(photographer, Bosses, new(roof with { Y = 7 }, From: new(22, 13, 56)), 0.9f, 2.2f, 1, 2);
    }

    private static void Climb(ProvingGround ground)
    {
        string[] kinds = ["big", "usual", "fat", "jumper", "usual"];
        // Places the five at x -11, -6.5, -2, 2.5 and 7, with depths of 4 and 5 by turns.
        foreach (var (i, kind) in kinds.Index())
            ground.Climb(kind, depth: 4 + i % 2, x: 4.5f * i - 11);
    }

    private static void Older(ProvingGround ground)
    {
        ground.Place(new OlderZombiesPiece
        {
            Style = OlderStyle.Climber,
            At = new Vector3(-6, -8, ProvingGround.WallZ),
            Height = 8,
            Count = 3,
            WakeOn = new Cue("go"),
        });
        ground.Place(new OlderZombiesPiece { At = new Vector3(8, 0, -14), Count = 3 });
        // Comes after the climbers are placed, as their WakeOn names this cue. The short run that
        // follows gives both groups time before one of each type is looked up and killed.
        ground.Raise("go");
        ground.Game.Run(0.1f);
        Stage.FindFirst<DefaultZombie>()!.Die(kill: true);
        Stage.FindFirst<RoofZombie>()!.Die(kill: true);
    }

    private static void Shot(ProvingGround ground)
    {
        // Even places are hit in the body and odd ones in the head, so one picture shows both
        // kinds of death.
        foreach (var (i, zombie) in Pack(ground, "usual", "usual", "runner", "usual", "big", "usual").Index())
            Kill(i % 2 == 0 ? zombie.Body : zombie.Head);
    }

    /// <summary>
    /// Index 1 is the fat one, in the middle of the front rank.
    /// </summary>
    private static void Burst(ProvingGround ground) =>
        Kill(Pack(ground, "usual", "fat", "usual", "usual", "jumper", "usual")[1]);

    private static void Pounce(ProvingGround ground)
    {
        ground.AddSurvivor(new Vector3(-4, 0, 22));
        ground.AddSurvivor(new Vector3(6, 0, 20), look: 1);
        ground.Release("jumper", new Vector3(-6, 0, 0));
        ground.Release("usual", new Vector3(6, 0, 0));
    }

    private static void Bosses(ProvingGround ground)
    {
        ground.Place(new ArmouredBossPiece { At = new Vector3(-9, 0, 0) });
        ground.Raise("start");
        var giant = ground.Release("giant", new Vector3(9, 0, 0));
        // The delays count from the staging, not from a picture: the armour part goes first, and
        // both bosses follow 0.6 seconds later.
        giant.CallLater(() => Stage.FindFirst<BossArmorPart>()!.Destroy(Vector3.Forward), seconds: 2.6f);
        giant.CallLater(() => Kill(giant), seconds: 3.2f);
        giant.CallLater(() => BossController.Instance!.Destroy(), seconds: 3.2f);
    }

    private static void Kill(IDamagable target) => target.Damage(10000, EnumDamageType.Shoot, 0, default);

    /// <summary>Two ranks that have been running for a second.</summary>
    private static NewRoofZombie[] Pack(ProvingGround ground, params string[] kinds)
    {
        // Three to a rank, at x -5, 0 and 5, the second rank at z -6. ToArray makes the lazy query
        // release them all before the second is run, and just once.
        var pack = kinds.Select((kind, i) => ground.Release(kind, new Vector3(i % 3 * 5 - 5, 0, i / 3 * -6))).ToArray();
        ground.Game.Run(1);
        return pack;
    }

    /// <summary>One picture after each of some waits, named after the method that stages them.</summary>
    private static void Film(Photographer photographer, Action<ProvingGround> stage, View view, params float[] waits)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
        var ground = new ProvingGround(game);
        ground.Camera.Node.Position = view.Subject + view.From;
        ground.Camera.Node.LookAt(view.Subject);
        stage(ground);
        foreach (var (i, seconds) in waits.Index())
        {
            game.Run(seconds);
            // The method's name becomes the file's, as in climb-1, so pass a named method here and
            // not a lambda.
            photographer.Snap($"{stage.Method.Name.ToLowerInvariant()}-{i + 1}");
        }
    }

    /// <summary>
    /// From is an offset from Subject, not a place in the world.
    /// </summary>
    private readonly record struct View(Vector3 Subject, Vector3 From);
}

using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Every character close up, and the clips that they move by as strips of poses.</summary>
internal sealed class CastShots : IShotSet
{
    private const int Frames = 6;

    public void Take(Photographer photographer)
    {
        Clip[] fears = [SurvivorClips.Run.Clip, SurvivorClips.Waving, SurvivorClips.Run.Clip, SurvivorClips.Idle];
        Gait[] gaits = [ZombieGaits.Run, ZombieGaits.Lurch, ZombieGaits.Shamble];
        Sheet(
            photographer,
            "survivors",
            columns: 4,
            SurvivorLooks.All.Select((look, i) => Posed(look, fears[i % 4], i / 8f)));
        Sheet(
            photographer,
            "horde",
            columns: 4,
            ZombieLooks.Usual.Select((look, i) => Posed(look, gaits[i % 3].Clip, i / 8f)));
        Sheet(photographer, "specials", columns: 4,
        [
            Posed(ZombieLooks.Giant, ZombieGaits.Stomp.Clip),
            Posed(ZombieLooks.Big, ZombieGaits.Charge.Clip),
            Posed(ZombieLooks.Armoured, ZombieGaits.Stomp.Clip),
            Posed(ZombieLooks.Armoured, ZombieGaits.Stomp.Clip, armoured: true),
            Posed(ZombieLooks.Runner, ZombieGaits.Sprint.Clip),
            Posed(ZombieLooks.Fat, ZombieGaits.Waddle.Clip),
            Posed(ZombieLooks.Jumper, ZombieGaits.Prowl.Clip),
            Posed(ZombieLooks.Patient, ZombieGaits.Shamble.Clip),
        ]);

        var (zombie, survivor) = (ZombieLooks.Usual[0], SurvivorLooks.All[0]);
        Strips(
            photographer,
            "gaits",
            zombie,
            ZombieGaits.Shamble.Clip,
            ZombieGaits.Run.Clip,
            ZombieGaits.Lurch.Clip,
            ZombieGaits.Sprint.Clip);
        Strips(
            photographer,
            "leaps",
            ZombieLooks.Jumper,
            ZombieGaits.Prowl.Clip,
            ZombieClips.Pounce,
            ZombieClips.Bite,
            ZombieClips.Flail);
        Strips(photographer, "falls", zombie, ZombieClips.Hits[0], Falls.Deaths[0], Falls.Deaths[1], Falls.GetUp);
        Strips(
            photographer,
            "fleeing",
            survivor,
            SurvivorClips.Run.Clip,
            SurvivorClips.Fear,
            SurvivorClips.Yelling,
            SurvivorClips.Jump);
    }

    private static Node Posed(Look look, Clip clip, float share = 0, bool armoured = false)
    {
        var figure = new Node(look.Name);
        var skeleton = new Skeleton(figure, look.Physique with { Size = 1 });
        skeleton.Wear(look);
        foreach (var (name, mesh) in armoured ? ArmourPlates.All : [])
            skeleton.Wear(name, mesh);
        clip.Apply(figure, share * clip.Seconds);
        return figure;
    }

    private static void Strips(Photographer photographer, string name, Look look, params Clip[] clips) => Sheet(
        photographer,
        name,
        Frames,
        clips.SelectMany(
            clip => Enumerable.Range(0, Frames).Select(i => Posed(look, clip, i / (Frames - (clip.Loops ? 0f : 1))))),
        yaw: 105);

    /// <summary>Rows of figures on steps, through a long lens so that all are seen alike.</summary>
    private static void Sheet(
        Photographer photographer, string name, int columns, IEnumerable<Node> figures, float yaw = 155)
    {
        const float Distance = 90;
        var cell = new Vector2(columns > 4 ? 5.2f : 4.2f, 5.8f);
        var rows = figures.Chunk(columns).Reverse().ToArray();
        var middle = new Vector3(0, rows.Length * cell.Y / 2 - 0.5f, rows.Length * 3);

        using var world = new World(new WorldSetup());
        foreach (var (row, line) in rows.Index())
        {
            var step = new Vector3(0, row * cell.Y, row * 6);
            Stage.Spawn(Shape.Box(60, cell.Y, 8).Painted(Palette.Steel).At(
                step + Vector3.Down * cell.Y / 2).ToNode("Step", castsShadow: false));
            foreach (var (i, figure) in line.Index())
                Stage.Spawn(
                    figure, step + Vector3.Right * (i - (columns - 1) / 2f) * cell.X, Quaternion.FromAngles(0, yaw, 0));
        }

        Stage.Spawn(Shape.Panel(90, 90).Turned(yaw: 180).Painted(Palette.Steel).At(0, 0, rows.Length * 6).ToNode("Wall", castsShadow: false));
        var span = rows.Length * cell.Y * (columns > 4 ? 1.15f : 1.28f);
        var camera = new Camera { FieldOfView = 2 * MathF.Atan(span / 2 / Distance) * Scalar.ToDegrees };
        Stage.Spawn(new Node("Camera") { LocalPosition = middle + new Vector3(0, 0.1f, -1) * Distance }.Add(camera)).Node.LookAt(middle);
        world.Advance(HeadlessGame.FrameSeconds);
        photographer.Snap(name, wide: true);
    }
}

/*
 * Photographs each entry of Props before and after it is set off, in a new game each time so that
 * no wreckage is carried into the next picture. Most pieces wait for one shared cue, which Take
 * raises by name through the proving ground. The crates are given no cue and are blown up
 * directly.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Each breakable prop and trap, whole and as it goes.</summary>
internal sealed class PropShots : IShotSet
{
    /// <summary>
    /// The name must match the "go" that Take raises, or the pieces that wait for this cue are not
    /// set off.
    /// </summary>
    private static readonly Cue Go = new("go");

    /// <summary>
    /// Each name is the stem of two pictures, as "door" gives "door-whole" and "door-going", so no
    /// two entries may share one.
    /// </summary>
    private static readonly (string Name, Piece Piece)[] Props =
    [
        ("crates", new CratePiece { At = new(-4, 0, 0), AlsoAt = [new(0, 0, 1), new(-2, 3.4f, 0.5f)] }),
        ("load", new LoadPiece { Model = "car", At = new(0, 9, 0), Yaw = 80, Cable = 30, DropOn = Go }),
        ("panel", new PanelPiece { BreakOn = Go }),
        ("pane", new PanelPiece { Of = PanelPiece.Stuff.Glass, BreakOn = Go }),
        ("planks", new PlankBridgePiece { At = new(0, 6, -12), To = new(0, 6, 8), BreakOn = Go }),
        ("glass", new GlassFloorPiece { At = new(0, 6, -12), To = new(0, 6, 8), BreakOn = Go }),
        ("pipes", new PipeTrapPiece { At = new(0, 0, -8), ReleaseOn = Go }),
        ("door", new DoorPiece { BreakOn = Go }),
        ("gate", new GatePiece { OpenOn = Go }),
        ("barricade", new BarricadePiece { BreakOn = Go }),
        ("lift", new LiftPiece { At = new(0, 6, 0), Rise = 5, Seconds = 1 }),
    ];

    public void Take(Photographer photographer)
    {
        foreach (var (name, piece) in Props)
        {
            using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
            var ground = new ProvingGround(game, piece);
            ground.Camera.Node.Position = new Vector3(12, 22, 40);
            ground.Camera.Node.LookAt(Vector3.Up * 4);
            ground.Release("usual", new Vector3(0, 0, -18));
            game.Run(0.5f);
            photographer.Snap($"{name}-whole");

            ground.Raise("go");
            // Reaches what the cue can't. Where the scene holds no such object, the loop does
            // nothing.
            foreach (var crate in Stage.FindAll<HitHandlerObject>())
                crate.Exploding(100, EnumDamageType.Barrel, Vector3.Right * 3);
            game.Run(0.65f);
            photographer.Snap($"{name}-going");
        }
    }
}

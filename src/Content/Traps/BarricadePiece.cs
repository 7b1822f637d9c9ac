/*
 * Puts up a wall of planks in bays, with an obstacle that blocks the way, a mark to aim at and a
 * box that takes the hits. StartTrigerBarickade holds the hit points, and its Destroy chain does
 * the breaking: the planks fly, the way opens, the crash plays and "broken" is signalled. The
 * BreakOn cue goes in by StartScene instead of by shots.
 */
namespace LastLift.Content;

/// <summary>A wall of nailed planks that blocks the way until it is shot to pieces. It can start the level.</summary>
[PieceKind("barricade", "broken")]
public sealed record BarricadePiece : Piece
{
    private const float Height = 5;
    private const float BayWidth = 6;

    public float Width { get; init; } = 14;
    public float Hp { get; init; } = 60;
    public Cue? BreakOn { get; init; }

    public override IEnumerable<string> Faults() => Positive("width", Width);

    public override Node Build(LevelSite level)
    {
        var root = new Node("Barricade") { Layer = Layers.Prop };
        var timber = root.Child("Timber");
        // The default width of 14 gives 14 / 6 = 2.33, so two bays of 7. A width of 2 would round
        // to none, and Max keeps one.
        var bays = new Plot(0, 0, Width, 1).Divided(Math.Max(1, (int)MathF.Round(Width / BayWidth)), 1).ToArray();
        // Seeded from the place along Z, so a barricade's planks depend on where it stands and not
        // on chance at each launch.
        var dice = new Dice((int)At.Z);
        Body[] planks = [.. bays.SelectMany(bay => Planks(timber, bay, dice))];
        var gun = timber.Add(new FragmentGun { Fragments = planks, Strength = 13, FragmentSeconds = 1.6f });
        var feet = Shape.Block(0.9f, 0.3f, 3.4f).Painted(Palette.Bark);
        root.Adopt(Solid.Of(bays.Select(bay => feet.Row(2, x: bay.Width * 0.7f).At(bay.Middle(0)))).ToNode("Feet"));

        var block = root.Child("Block");
        block.AddObstacle(new Bounds(new(-Width / 2, 0, -0.8f), new(Width / 2, Height, 0.8f)), Bulk.Open);
        block.AddBullseye(Vector3.Up * Height / 2);
        var target = root.Add(new BoxCollider { Size = new(Width, Height, 1.8f), Center = Vector3.Up * Height / 2 });
        var barricade = root.Add(new StartTrigerBarickade { HP = Hp });
        // Set before the crash and the signal are added, so the fragments are shot and the way is
        // open by the time "broken" goes out.
        barricade.Destroy = () =>
        {
            // The block's Active flag tells whether the wall still stands, so a second call does
            // not shoot the planks again.
            if (block.Active)
                gun.Shoot();
            (block.Active, target.Enabled) = (false, false);
        };
        barricade.Destroy += root.AddCrash(Vector3.Up * 2, Width / 2, Sounds.WoodBreak, Palette.Wood, Palette.Bark);
        barricade.Destroy += level.Signal(this, "broken");
        timber.JoltWith(barricade);
        level.When(BreakOn, barricade.StartScene);
        return root;
    }

    private static IEnumerable<Body> Planks(Node timber, Plot bay, Dice dice)
    {
        var post = Shape.Box(Height, 0.6f, 0.6f).Painted(Palette.Bark);
        yield return Plank(post, new(bay.X - bay.Width * 0.35f, Height / 2, 0), roll: 90);
        yield return Plank(post, new(bay.X + bay.Width * 0.35f, Height / 2, 0), roll: 90);

        for (var row = 0; row < 3; row++)
        {
            // The middle of the three rows, at a height of 2.6, is the striped board. Those at 1.1
            // and 4.1 are plain wood in varied shades.
            var board = row == 1
                ? Lattice.Striped(bay.Width, 1, 0.25f, Palette.Snow, Palette.Red, stripe: 1).At(0, -0.5f, 0)
                : Shape.Box(bay.Width + 0.4f, 1, 0.25f, round: 0.06f)
                    .Painted(Palette.Wood.Darker(dice.Range(0, 0.18f)));
            yield return Plank(board, new(bay.X, 1.1f + 1.5f * row, dice.Range(0.4f, 0.6f)), dice.Range(-9f, 9f));
        }

        Body Plank(Solid look, Vector3 at, float roll)
        {
            var model = look.ToModel();
            var plank = model.ShowOn(timber.Child("Plank", at));
            plank.Layer = Layers.Debris;
            plank.LocalAngles = new Vector3(0, 0, roll);
            // The collider starts disabled and the body kinematic, so a plank neither falls nor
            // gets in the way while the wall stands.
            plank.Add(new BoxCollider { Size = model.Bounds.Size * 0.8f, Enabled = false });
            return plank.Add(new Body { IsKinematic = true });
        }
    }
}

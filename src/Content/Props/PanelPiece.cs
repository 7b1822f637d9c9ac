/*
 * Builds a wall or pane between two posts that trades an intact slab for fragments when it breaks.
 * Build makes both forms under one slab node, paints them through Masonry or Shards.Glazed, and
 * gives them to InitDestructable. The BreakOn cue and, where Hp is set, the hit handler's dead
 * event both end in the activator's Activate. When the gun fires, the obstacle is switched off,
 * the crash starts and the "broken" signal goes out.
 */
namespace LastLift.Content;

/// <summary>A wall or pane that a blast shatters. Its fragments fly out behind it and crush what they meet.</summary>
[PieceKind("panel", "broken")]
public sealed record PanelPiece : Piece
{
    public enum Stuff
    {
        Brick,
        Concrete,
        Glass,
    }

    /// <summary>Width and height.</summary>
    public Vector2 Size { get; init; } = new(12, 8);

    public Stuff Of { get; init; }

    /// <summary>With hit points, shots break it too.</summary>
    public float? Hp { get; init; }

    public Cue? BreakOn { get; init; }

    private float Thickness => Of == Stuff.Glass ? 0.35f : 1.1f;
    private Color Color =>
        Of switch { Stuff.Brick => Palette.Brick, Stuff.Concrete => Palette.Concrete, _ => Palette.Cyan };

    /// <summary>
    /// A missing Hp is checked as 1, so a panel without hit points passes.
    /// </summary>
    public override IEnumerable<string> Faults() =>
        [.. Positive("size", Size.X, Size.Y), .. Positive("hp", Hp ?? 1)];

    public override Node Build(LevelSite level)
    {
        var posts = Shape.Block(0.8f, Size.Y + 0.5f, 1.5f, round: 0.15f).Painted(Palette.Snow).Row(2, x: Size.X + 0.8f);
        var root = posts.ToNode("Panel");
        var middle = Vector3.Up * Size.Y / 2;
        var slab = root.Child("Slab", middle);
        slab.Layer = Layers.Prop;
        // The gun knocks fragments forward, so this half turn sends them out behind the panel.
        slab.LocalAngles = new Vector3(0, 180, 0);

        // The seed is Z cut to a whole number: panels at 40.2 and 40.9 share one.
        var dice = new Dice((int)At.Z);
        Solid Paint(Solid part) => Of == Stuff.Glass ? Shards.Glazed(part) : Masonry(part, dice);
        // Cut paints its fragments at once, and the whole then draws on from the same dice, so
        // swapping these two steps would change the masonry's look.
        var gun = slab.Adopt(Shards.Cut(Size, Thickness, Paint, crushes: true));
        var whole = slab.Adopt(Paint(Shape.Box(Size.X, Size.Y, Thickness)).ToNode("Whole"));
        slab.Add(new InitDestructable { ObjectOriginal = whole, ObjectSliced = gun.Node });

        var box = slab.Add(new BoxCollider { Size = new Vector3(Size, Thickness) });
        var obstacle = slab.Add(new NavObstacle { Size = box.Size });
        var activator = slab.Add(new DestructActivator { Gun = gun, Strength = 24 });
        gun.Fired += () => obstacle.Enabled = false;
        gun.Fired += root.AddCrash(middle, Size.Y, Of == Stuff.Glass ? Sounds.GlassBreak : Sounds.StoneBreak, Color);
        gun.Fired += level.Signal(this, "broken");
        level.When(BreakOn, activator.Activate);
        if (Hp is { } hp)
            slab.Add(new HitHandlerObject { HP = hp }).dead += activator.Activate;
        return root;
    }

    private Solid Masonry(Solid part, Dice dice)
    {
        // One mark falls at random in each row, and a part gets a row per whole unit of height:
        // 4.6 high gives 4 rows.
        var (size, brick) = (part.Extent().Size, Of == Stuff.Brick ? new Vector2(1.3f, 0.55f) : new Vector2(0.3f));
        var face = new Plot(0, 0, size.X * 0.55f, size.Y * 0.7f).Divided(1, (int)size.Y).Select(row =>
            Shape.Panel(brick.X, brick.Y).Painted(dice.Chance(0.5f) ? Color.Lighter(0.25f) : Color.Darker(0.25f))
                .At(dice.Range(row.Left, row.Right), row.Z, Thickness / 2 + 0.03f));
        return Solid.Of(face).MirroredZ().With(part.Painted(Color.Darker(dice.Range(0, 0.08f))));
    }
}

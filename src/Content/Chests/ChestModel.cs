/*
 * Shapes a chest from solids once for each colour, then assembles nodes around those shared models
 * on demand. The body hangs on a rig node, with the lid and the glowing treasure as its children,
 * and one clip animates them by node name. The clip's events are named after methods of
 * LootboxModel, and Build connects each name to the method of the chest being built.
 */
namespace LastLift.Content;

/// <summary>A treasure chest in a league's colour, with a lid that flies open. It faces +z and is 4 wide.</summary>
public static class ChestModel
{
    private const float Width = 4;
    private const float Depth = 2.8f;
    private const float BodyHeight = 1.8f;
    private const float Band = 0.42f;
    /// <summary>
    /// The poses find their nodes by these names, so Build must create the nodes with the same
    /// ones.
    /// </summary>
    private const string Rig = "Rig";
    private const string Lid = "Lid";
    private const string Light = "Light";

    /// <summary>
    /// Must stay above Models, whose initialiser runs BodyOf and LidOf, and both read it.
    /// </summary>
    private static readonly Color Metal = Palette.Gold;

    /// <summary>
    /// Built once and shared by all chests of a colour; Build adds new nodes, not new geometry.
    /// </summary>
    private static readonly Dictionary<LootboxKeyColor, (Model Body, Model Lid)> Models =
        LeagueLooks.Table(color => (BodyOf(Theme.Of(color)).ToModel(), LidOf(Theme.Of(color)).ToModel()));

    private static readonly Model Treasure =
        Shape.Egg(Width - 0.7f, 0.9f, Depth - 0.7f).Glowing(Palette.Lamp).ToModel();

    /// <summary>
    /// The chest rattles until 0.72, squashes to 0.74 of its height at 0.95, then stretches as the
    /// lid swings to -118 at 1.1 and settles back to -104 at 1.4. ChestOpened fires at 1.05, while
    /// the lid is still on its way up.
    /// </summary>
    private static readonly Clip Opening = Rattling(new Clip("Open").Key(0, Shut()))
        .Event(0.02f, nameof(LootboxModel.PlaySound))
        .Key(0.95f, Shut().Scaled(Rig, new Vector3(1.16f, 0.74f, 1.16f)), Ease.OutQuad)
        .Key(1.1f, Open(-118).Scaled(Rig, new Vector3(0.92f, 1.2f, 0.92f)), Ease.OutQuad)
        .Event(1.05f, nameof(LootboxModel.ChestOpened))
        .Key(1.4f, Open(-104), Ease.OutBack);

    /// <summary>
    /// The chest comes back switched off, so the caller decides when it is seen.
    /// </summary>
    public static LootboxModel Build(LootboxKeyColor color)
    {
        var chest = new Node($"{color}Chest") { Active = false };
        var rig = Models[color].Body.ShowOn(chest.Child(Rig));
        // Puts the lid's origin on the body's top back edge, at y 1.8 and z -1.4, so that turning
        // the node swings the lid on its hinge.
        Models[color].Lid.ShowOn(rig.Child(Lid, new Vector3(0, BodyHeight, -Depth / 2)));
        Treasure.ShowOn(rig.Child(Light, Vector3.Up * BodyHeight), castsShadow: false).Active = false;

        var player = chest.Add(new ClipPlayer { Unscaled = true });
        var model = chest.Add(new LootboxModel
        {
            Color = color,
            Animator = player,
            OpeningClip = Opening,
            Source = chest.AddSpeaker(Sounds.ChestShake),
        });
        player.On(nameof(LootboxModel.PlaySound), model.PlaySound);
        player.On(nameof(LootboxModel.ChestOpened), model.ChestOpened);
        return model;
    }

    /// <summary>
    /// Sets each channel the clip uses. The other poses start from this one, so no turn, scale or
    /// light is left over from an earlier key.
    /// </summary>
    private static Pose Shut() => new Pose().Turned(Lid).Turned(Rig).Scaled(Rig, 1).Shown(Light, false);

    private static Pose Open(float lidAngle) => Shut().Turned(Lid, x: lidAngle).Shown(Light, true);

    private static Clip Rattling(Clip clip)
    {
        for (var swing = 1; swing <= 8; swing++)
        {
            // Sways to alternate sides and grows: -3 degrees on swing 1, 4 on swing 2, up to 10 on
            // swing 8. The lid lifts on odd swings by as many degrees as the swing's number and
            // shuts on even ones.
            var lean = (swing % 2 == 0 ? 1 : -1) * (2 + swing);
            clip.Key(swing * 0.09f, Shut().Turned(Rig, z: lean).Turned(Lid, x: swing % 2 * -swing), Ease.InOutSine);
        }

        return clip;
    }

    private static Solid BodyOf(Color color)
    {
        // Rows are 0.6 high but 0.58 apart, so they overlap and show no gap. The share of the
        // shaded colour falls from 0.5 to 0.28 to 0.06, which makes the lowest row darkest.
        var planks = Solid.Many(3, row => Shape.Block(Width - 0.2f, 0.6f, Depth - 0.2f, round: 0.08f)
            .Glossy(color.Mix(Theme.Shaded(color), 0.5f - 0.22f * row))
            .At(0, row * 0.58f, 0));
        var rim = Shape.Box(Width + 0.1f, 0.3f, Depth + 0.1f, round: 0.08f).At(0, BodyHeight - 0.15f, 0);
        var plinth = Shape.Block(Width + 0.1f, 0.3f, Depth + 0.1f, round: 0.08f);
        var posts = Shape.Block(Band, BodyHeight, Band, round: 0.1f)
            .At(Width / 2 - 0.15f, 0, Depth / 2 - 0.15f).MirroredX().MirroredZ();
        var handles = Shape.Torus(0.42f, 0.09f).AlongX().At(Width / 2, 0.9f, 0).MirroredX();
        // Raised 0.01 so that it does not lie in the same plane as the rim's top.
        var hollow = Shape.Tile(Width - 0.5f, Depth - 0.5f).Painted(Palette.Ink).At(0, BodyHeight + 0.01f, 0);
        return Solid.Of(planks, hollow, Solid.Of(rim, plinth, posts, handles).Glossy(Metal), LockPlate());
    }

    private static Solid LockPlate()
    {
        var shield = Outline.Of((-0.55f, 0.45f), (-0.55f, -0.25f), (0, -0.7f), (0.55f, -0.25f), (0.55f, 0.45f));
        var plate = Shape.Extrusion(shield.Rounded(0.12f), 0.24f, bevel: 0.06f).Glossy(Palette.Snow);
        // Deeper than the plate's 0.24, so the keyhole shows on its face.
        var keyhole = Solid.Of(Shape.Cylinder(0.16f, 0.3f).AlongZ(), Shape.Box(0.14f, 0.36f, 0.3f).At(0, -0.18f, 0));
        return plate.With(keyhole.Painted(Palette.Ink)).At(0, BodyHeight - 0.55f, Depth / 2 + 0.08f);
    }

    // Modelled round the hinge at its back edge.
    private static Solid LidOf(Color color)
    {
        // Half a circle flattened to 0.9 of its height. A larger grow gives a larger radius, which
        // makes the straps stand out from the lid: 1.44 and 1.4 against 1.32.
        static Solid Vault(float width, float grow) => Shape.Profile(
            Outline.Arc(0, 0, Depth / 2 - 0.08f + grow, 0, 180, steps: 10)
                .Mapped(point => point with { Y = point.Y * 0.9f }),
            width,
            bevel: 0.06f);

        var straps = Vault(Band, 0.12f).At(Width / 2 - 0.17f, 0, 0).MirroredX().With(Vault(Band + 0.2f, 0.08f));
        var rim = Shape.Block(Width + 0.1f, 0.26f, Depth + 0.1f, round: 0.08f).At(0, -0.02f, 0);
        var jewel = Shape.Ball(0.3f, sides: 6).Faceted().Glowing(Theme.Lit(color), 0.6f)
            .At(0, 0.62f, Depth / 2 - 0.12f);
        var lining = Shape.Box(Width - 0.6f, 0.06f, Depth - 0.6f).Painted(Theme.Shaded(color)).At(0, -0.02f, 0);
        // Moves the lid forward by half its depth, which cancels the lid node's offset of -Depth /
        // 2, so a shut lid sits squarely on the body.
        return Solid.Of(Vault(Width - 0.2f, 0).Glossy(color), Solid.Of(straps, rim).Glossy(Metal), jewel, lining)
            .At(0, 0, Depth / 2);
    }
}

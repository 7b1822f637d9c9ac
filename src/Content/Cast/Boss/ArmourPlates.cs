/*
 * Models the boss's armour as separate named meshes, so that each plate can be worn, struck and
 * lost by itself. The pieces are cut for the physique of the armoured look, and each is tied to a
 * bone before it becomes a mesh. Limb pieces are modelled once round their joint and fitted to
 * both sides, while the chest plates are written straight in the figure's space.
 */
namespace LastLift.Content;

/// <summary>The boss's armour, beaten out of scrap: one stiff piece for each bone that wears one.</summary>
public static class ArmourPlates
{
    private static readonly Color Iron = Color.Hex(0x7F8DA3);

    /// <summary>
    /// Made on first use and then kept, so each boss wears the same meshes.
    /// </summary>
    public static IReadOnlyList<(string Name, Mesh Mesh)> All => field ??=
        [.. Pieces(new Tailor(ZombieLooks.Armoured.Physique)).Select(plate => (plate.Name, plate.Solid.ToMesh()))];

    private static IEnumerable<(string Name, Solid Solid)> Pieces(Tailor cut)
    {
        // Modelled round the head's centre, so it must be scaled before it is moved; the other way
        // round the offset would be scaled too.
        yield return ("Helmet", Helmet().Scaled(cut.Physique.HeadSize).At(cut.Physique.HeadCentre).OnBone(Bone.Head));
        // The chest plates hold fixed positions and don't follow a change of girth in the
        // physique.
        yield return ("Breastplate", Breastplate().OnBone(Bone.Chest));
        yield return ("Backplate", Backplate().OnBone(Bone.Chest));
        foreach (var side in Bones.Sides)
        {
            yield return ($"{side}Pauldron", cut.On(Bone.LeftArm, side, Pauldron()));
            yield return ($"{side}Gauntlet", cut.On(Bone.LeftForearm, side, Gauntlet()));
            yield return ($"{side}Greave", cut.On(Bone.LeftShin, side, Greave()));
        }
    }

    private static Solid Helmet() => Solid.Of(
        Shape.Dome(0.8f, sides: 16).Painted(Iron).At(0, 0.26f, 0),
        Shape.Cylinder(0.84f, 0.16f, sides: 16).Painted(Palette.Yellow).At(0, 0.32f, 0),
        Shape.Box(0.14f, 0.5f, 0.12f).Painted(Iron).At(0, 0.08f, 0.76f),
        Shape.Box(0.14f, 0.75f, 0.8f).Painted(Iron).At(0.74f, -0.1f, -0.05f).MirroredX(),
        Shape.Cylinder(0.2f, 0.34f, sides: 8, round: 0.08f).Glowing(Palette.Orange).At(0, 1.16f, 0));

    private static Solid Breastplate()
    {
        const int Stripes = 6;
        // Centred by hand: i - 2.5 puts the six at x from -0.625 to 0.625, edge to edge. Their z
        // of 0.125 is just proud of the iron's face at 0.12.
        var stripes = Solid.Many(Stripes, i => Shape.Panel(0.25f, 0.26f).Leaning(x: 0.6f)
            .Painted(i % 2 == 0 ? Palette.Yellow : Palette.Ink).At(0.25f * (i - (Stripes - 1) / 2f), -0.22f, 0.125f));
        return Shape.Box(1.85f, 0.92f, 0.24f, round: 0.08f).Painted(Iron)
            .With(stripes, Rivet().AlongZ().At(0, 0.24f, 0.12f).Row(4, x: 0.48f))
            .Turned(pitch: 10).At(0, 2.66f, 0.86f);
    }

    private static Solid Backplate() => Shape.Box(1.8f, 1.2f, 0.22f, round: 0.08f).Painted(Palette.Rust)
        .With(Shape.Box(0.14f, 1.1f, 0.14f).Painted(Iron).At(0, 0, -0.14f).Row(4, x: 0.42f))
        .Turned(pitch: -6).At(0, 2.9f, -0.92f);

    /// <summary>
    /// Each rivet is lifted to 0.7 and then pitched 62 degrees about the origin, which lays it on
    /// the dome's flank before the ring repeats it.
    /// </summary>
    private static Solid Pauldron() => Solid.Of(
        Shape.Dome(0.72f, sides: 16).Painted(Palette.Orange),
        Shape.Cylinder(0.75f, 0.14f, sides: 16).Painted(Iron),
        Shape.Cone(0.16f, 0.5f, sides: 6).Painted(Palette.Steel).At(0, 0.66f, 0),
        Rivet().At(0, 0.7f, 0).Turned(pitch: 62).Ring(6))
        .Turned(roll: -24).At(0.06f, 0, 0);

    /// <summary>An oil drum with the ends knocked out.</summary>
    private static Solid Gauntlet() => Shape.Cylinder(0.54f, 0.8f, sides: 14).Painted(Palette.Red)
        .With(Shape.Cylinder(0.58f, 0.09f, sides: 14).Painted(Iron).Row(2, y: 0.56f))
        .At(0, -0.48f, 0);

    /// <summary>
    /// Only the shin plate is moved down; the yellow cap is added afterwards and stays level with
    /// the knee joint.
    /// </summary>
    private static Solid Greave() => Shape.Box(0.66f, 0.66f, 0.3f, round: 0.1f).Painted(Iron).At(0, -0.38f, 0.26f)
        .With(Shape.Dome(0.3f, sides: 8).AlongZ().Painted(Palette.Yellow).At(0, 0.04f, 0.26f));

    private static Solid Rivet() => Shape.Cone(0.07f, 0.07f, topRadius: 0.04f, sides: 4).Painted(Palette.Snow);
}

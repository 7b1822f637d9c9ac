namespace LastLift.Content;

/// <summary>The pieces that several guns share. Every gun has its two grips in the same places.</summary>
internal static class GunParts
{
    public static readonly Color Rubber = Color.Hex(0x2A2F40);

    /// <summary>With a faint light of its own, so that it keeps its colours at night and in a tower's shadow.</summary>
    public static Model ToHeldModel(this Solid solid) => solid.Glowing(Color.White, strength: 0.16f).ToModel();

    /// <summary>Carries an upright handle at the origin to where the right hand is.</summary>
    public static Solid AtRearGrip(this Solid solid) => solid.Turned(pitch: 14).At(0, -0.62f, -2.35f);

    /// <summary>Carries an upright handle at the origin to where the left hand is.</summary>
    public static Solid AtSideGrip(this Solid solid) => solid.Turned(yaw: 14, roll: -62).At(-1.42f, -0.5f, 0.55f);

    public static Solid Grips(Color trim)
    {
        var handle = Solid.Of(
            Shape.Cylinder(0.2f, 1.3f, sides: 8).Painted(Rubber),
            Shape.Cylinder(0.28f, 0.14f, sides: 8).Glossy(trim).At(0, -0.66f, 0));
        var tang = Shape.Box(0.42f, 0.3f, 1, round: 0.1f).Painted(Rubber).At(0, 0.1f, -1.9f);
        var guard = Shape.Tube([new(0, -1.15f, -2.4f), new(0, -1.15f, -1.65f), new(0, -0.4f, -1.3f)], 0.07f, sides: 4);
        var bracket = Shape.Rod(new(-0.9f, -0.22f, 0.42f), new(0, -0.1f, 0.3f), 0.2f, sides: 6);
        return Solid.Of(handle.AtRearGrip(), handle.AtSideGrip(), tang, guard.Glossy(trim), bracket.Painted(Rubber));
    }

    /// <summary>A round piece on the line of fire, from one z to another.</summary>
    public static Solid Round(float radius, float from, float to, int sides = 12, float round = 0) =>
        Shape.Cylinder(radius, to - from, sides, round).AlongZ().At(0, 0, (from + to) / 2);

    /// <summary>A round piece on the line of fire, from its outline as radius and z, back to front.</summary>
    public static Solid Turning(params (float Radius, float Z)[] outline) =>
        Shape.Lathe(Outline.Of(outline), sides: 14).AlongZ();

    public static Solid Hoop(float radius, float stock, float z) =>
        Shape.Torus(radius, stock, 14, 4).AlongZ().At(0, 0, z);

    /// <summary>Copies of a piece, evenly round the line of fire.</summary>
    public static Solid RoundBore(this Solid solid, int count) =>
        Solid.Many(count, i => solid.Turned(roll: 360f * i / count));

    /// <summary>A bundle of barrels that starts at the origin, held by two clamps.</summary>
    public static Solid Barrels(int count, float radius, float length, Color clamps)
    {
        var bore = radius * MathF.Min(0.62f, 2.3f / count);
        var outer = radius + bore + 0.04f;
        return Solid.Of(
            Round(bore, 0, length, sides: 6).At(0, radius, 0).RoundBore(count).Glossy(Palette.Steel),
            Round(radius * 0.7f, 0, length - 0.3f, sides: 6).Painted(Palette.Ink),
            Round(outer, length * 0.42f, length * 0.42f + 0.18f, sides: 10).Glossy(Palette.Gunmetal),
            Round(outer + 0.03f, length - 0.55f, length - 0.2f, sides: 10).Glossy(clamps));
    }

    /// <summary>Dark slots on both sides of a body so wide.</summary>
    public static Solid Vents(int count, float bodyWidth) =>
        Shape.Box(bodyWidth + 0.04f, 0.42f, 0.13f).Leaning(z: 0.35f).Row(count, z: 0.28f).Painted(Palette.Ink);

    /// <summary>A round instrument that faces the player.</summary>
    public static Solid Dial(float radius, Color face) => Solid.Of(
        Round(radius, 0, 0.2f).Glossy(Palette.Steel),
        Round(radius * 0.8f, -0.02f, 0).Glowing(face, 0.7f),
        Shape.Box(0.05f, radius * 0.7f, 0.02f).At(0, radius * 0.3f, -0.04f).Turned(roll: -40).Painted(Palette.Red))
        .Turned(pitch: 25);

    /// <summary>A belt of cartridges through some points.</summary>
    public static Solid Belt(params Vector3[] path) => Solid.Of(path.Select(point => Solid.Of(
        Round(0.1f, -0.3f, 0.2f, sides: 5).Glossy(Palette.Gold),
        Shape.Cone(0.1f, 0.22f, sides: 5).AlongZ().At(0, 0, 0.2f).Glossy(Palette.Rust)).At(point)));
}

/*
 * Models the guard from simple solids, once, in static fields that the guards share, and lets
 * Build assemble a node from them. The fixed parts are one painted model; the uniform, headgear
 * and plates hang on nodes of their own, so that LobbyItemSolder can change them apart from the
 * rest. Heights are measured from the soles at y = 0. Static fields are set in the order they are
 * written, so the colours and joints must stay above the meshes that read them.
 */
namespace LastLift.Content;

/// <summary>The camp's guard, at ease with a rifle, facing +z. Cloth is white, to take the uniform's tint.</summary>
public static class CampGuard
{
    private const float NeckHeight = 3.55f;

    private static readonly Color Flesh = Color.Hex(0xF2B98C);
    private static readonly Vector3 Shoulder = new(0.72f, 3.2f, 0);
    private static readonly Vector3 Elbow = new(0.95f, 2.5f, 0.2f);
    private static readonly Vector3 Wrist = new(0.45f, 2.5f, 0.72f);
    /// <summary>
    /// Climbs to full by a fifth of its course, then fades to nothing at the end.
    /// </summary>
    private static readonly Curve Glow = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>
    /// Left unpainted, because a material's tint has to colour it. One leg and one arm are modelled
    /// on the +x side, and MirroredX adds the other of each.
    /// </summary>
    private static readonly Mesh Uniform = Solid.Of(
        Shape.Loft([new(1.8f, 1.1f, 0.75f), new(2.4f, 1.1f, 0.8f), new(3.15f, 1.4f, 0.85f), new(3.5f, 0.7f, 0.55f)]),
        Shape.Limb(new Vector3(0.3f, 1.9f, 0), new Vector3(0.45f, 0.55f, 0), 0.32f, 0.25f).MirroredX(),
        Solid.Of(Shape.Limb(Shoulder, Elbow, 0.27f, 0.22f), Shape.Limb(Elbow, Wrist, 0.22f, 0.18f)).MirroredX())
        .ToMesh();

    /// <summary>
    /// The pieces meet the uniform by number: the boots are 0.55 high, where the legs end, and the
    /// hands lie at a depth of 0.84, against 0.85 for the rifle. Moving Wrist moves the hands but
    /// not the rifle.
    /// </summary>
    private static readonly Model Kit = Solid.Of(
        Shape.Block(0.55f, 0.55f, 0.95f, round: 0.2f).Painted(Palette.Ink).At(0.46f, 0, 0.14f).MirroredX(),
        Shape.Cylinder(0.6f, 0.2f).Scaled(1, 1, 0.74f).Painted(Palette.Bark).At(0, 2, 0),
        Shape.Ball(0.22f).Painted(Flesh).At(Wrist + new Vector3(-0.08f, 0, 0.12f)).MirroredX(),
        Rifle().Turned(roll: 18).At(0, 2.6f, 0.85f),
        Face().At(0, NeckHeight, 0)).ToModel();

    private static readonly Model Cap = Solid.Of(
        Shape.Dome(0.6f), Shape.Egg(0.9f, 0.12f, 0.9f).At(0, 0.03f, 0.45f)).Painted(Palette.Red).ToModel();

    private static readonly Model Helmet = Solid.Of(
        Shape.Dome(0.68f).Glossy(Palette.Olive),
        Shape.Torus(0.66f, 0.07f).Painted(Palette.Ink),
        Shape.Egg(0.36f, 0.26f, 0.16f).Glossy(Palette.Cyan).At(0.2f, 0.24f, 0.6f).MirroredX()).ToModel();

    /// <summary>
    /// The cyan box hangs 0.14 below the headgear's origin, at 4.13, and so covers the eyes, which
    /// are at 4.11.
    /// </summary>
    private static readonly Model Visor = Solid.Of(
        Shape.Dome(0.7f).Glossy(Palette.Snow),
        Shape.Box(0.14f, 0.4f, 1.1f, round: 0.06f).Glossy(Palette.Gold).At(0, 0.62f, 0),
        Shape.Box(1.05f, 0.3f, 0.5f, round: 0.14f).Glowing(Palette.Cyan).At(0, -0.14f, 0.36f)).ToModel();

    /// <summary>
    /// Modelled round its own origin, as are the other plates; Build gives the height at which each
    /// is hung.
    /// </summary>
    private static readonly Mesh Vest = Shape.Box(1.25f, 1.05f, 1.05f, round: 0.3f).Painted(Palette.Steel).ToMesh();
    private static readonly Mesh Pauldrons = Shape.Dome(0.42f).Turned(roll: -25).At(0.78f, 0, 0).MirroredX().ToMesh();

    private static readonly Mesh Greaves =
        Shape.Box(0.62f, 0.9f, 0.6f, round: 0.2f).Painted(Palette.Gold).At(0.42f, 0, 0.08f).MirroredX().ToMesh();

    /// <summary>
    /// All headgear and plates are made up front and handed over in threes. The two emitters differ
    /// in radius, so the sparks for the body start higher and spread wider than those for the
    /// armour.
    /// </summary>
    public static LobbyItemSolder Build()
    {
        var guard = Kit.ToNode("Soldier");
        return guard.Add(new LobbyItemSolder
        {
            Type = LobbyManager.Item.Soldier,
            Body = guard.Child("Uniform").Add(new MeshView { Mesh = Uniform }),
            BodyUp = CampSparks.AddTo(guard, radius: 1.4f),
            ArmorUp = CampSparks.AddTo(guard, radius: 0.6f),
            Head = new(Headgear(guard, Cap), Headgear(guard, Helmet), Headgear(guard, Visor)),
            Skin = new(Cloth(Palette.Sand), Cloth(Palette.Olive), Cloth(Palette.Blue)),
            Plates = new(Plate(guard, Vest, 2.8f), Plate(guard, Pauldrons, 3.2f), Plate(guard, Greaves, 1)),
        });
    }

    private static Material Cloth(Color color) => new() { Tint = color };

    /// <summary>
    /// The origin is 4.27 above the soles, within the head, whose top is at about 4.63. The three
    /// models share it, so a new one must be shaped round the same point.
    /// </summary>
    private static Node Headgear(Node guard, Model model) =>
        model.ShowOn(guard.Child("Headgear", Vector3.Up * (NeckHeight + 0.72f)));

    /// <summary>
    /// Each plate gets a material of its own, so a change to one cannot show on another.
    /// </summary>
    private static LobbyItemSolderPart Plate(Node guard, Mesh mesh, float height)
    {
        var plate = guard.Child("Armour", Vector3.Up * height);
        plate.Add(new MeshView { Mesh = mesh, Material = new Material { Gloss = 0.6f } });
        return plate.Add(new LobbyItemSolderPart { Glow = Glow, Duration = 1.2f });
    }

    /// <summary>
    /// The origin is the neck. The head reaches slightly below it, to 3.475, and so closes with the
    /// collar at 3.5. Eyes, nose and mouth are set far enough forward to stand out of the egg.
    /// </summary>
    private static Solid Face() => Solid.Of(
        Shape.Egg(1.1f, 1.15f, 1.1f).Painted(Flesh).At(0, 0.5f, 0),
        Shape.Ball(0.11f).Painted(Flesh.Darker(0.1f)).At(0, 0.42f, 0.55f),
        Shape.Egg(0.13f, 0.18f, 0.1f).Painted(Palette.Ink).At(0.2f, 0.56f, 0.49f).MirroredX(),
        Shape.Egg(0.46f, 0.12f, 0.14f).Painted(Palette.Bark).At(0, 0.28f, 0.48f));

    /// <summary>
    /// Lies along x with its barrel towards +x; Kit tilts it and puts it in the hands.
    /// </summary>
    private static Solid Rifle() => Solid.Of(
        Shape.Box(1.3f, 0.3f, 0.2f, round: 0.06f).Painted(Palette.Gunmetal),
        Shape.Cylinder(0.07f, 1).AlongX().Painted(Palette.Ink).At(1.1f, 0.04f, 0),
        Shape.Box(0.6f, 0.4f, 0.18f, round: 0.08f).Painted(Palette.Bark).At(-0.9f, -0.06f, 0));
}

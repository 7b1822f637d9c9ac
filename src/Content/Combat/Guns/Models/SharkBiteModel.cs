/*
 * Models a shark-shaped gun as a fixed body, fins, face and grips, with the lower jaw as a
 * separate part that turns about its hinge. The barrel runs through the body at y -0.15 and ends
 * at z 3.8, just behind the muzzle. Most paired features are modelled on one side and mirrored.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A tin shark with a cannon down its throat. Its jaw snaps at each shot.</summary>
internal static class SharkBiteModel
{
    /// <summary>
    /// This and JawHinge must stay above Model, whose initialiser reads them; static initialisers
    /// run in textual order.
    /// </summary>
    private static readonly Color Back = Color.Hex(0x4E8FC7);
    /// <summary>
    /// Jaw is modelled with this point as its origin, so the jaw turns about its back end and not
    /// about the gun's middle.
    /// </summary>
    private static readonly Vector3 JawHinge = new(0, -0.3f, 1.1f);

    public static GunModel Model { get; } =
        new(Solid.Of(Body(), Fins(), Face(), Grips(Palette.Coral)), new Vector3(0, -0.15f, 3.9f))
        {
            Parts = [MovingPart.Jerking(Jaw(), JawHinge, turn: new Vector3(16, 0, 0))],
        };

    /// <summary>
    /// The paint goes by height: the mix is 0 at y -0.225, which gives a white belly, and reaches
    /// 1, the full back colour, at y 0.025.
    /// </summary>
    private static Solid Body() => Solid.Of(
        Shape.Hull(
            [
                new(-1.75f, 0.35f, 0.5f, 0.2f), new(-0.9f, 0.95f, 1.1f, 0.1f), new(0.2f, 1.45f, 1.5f, 0.1f),
                new(1.2f, 1.5f, 1.35f, 0.2f), new(2.2f, 1.2f, 0.8f, 0.42f), new(2.9f, 0.65f, 0.42f, 0.52f),
                    new(3.15f, 0.1f, 0.1f, 0.56f),
            ],
            sides: 14).Painted(point => Palette.Snow.Mix(Back, point.Y * 4 + 0.9f)).Finished(Finish.Glossy),
        Round(0.19f, 1, 3.5f, sides: 8).At(0, -0.15f, 0).Glossy(Palette.Gunmetal),
        Round(0.27f, 3.35f, 3.8f, sides: 8).At(0, -0.15f, 0).Glossy(Palette.Coral));

    private static Solid Fins() => Solid.Of(
        Fin(height: 0.95f, length: 1.2f).At(0, 0.7f, 0.3f),
        Fin(height: 0.9f, length: 0.8f).At(0, 0.25f, -1.35f),
        Fin(height: 0.8f, length: 0.9f).Turned(roll: -105).At(0.55f, -0.05f, -0.3f).MirroredX())
            .Glossy(Back.Darker(0.15f));

    /// <summary>
    /// The outline is z and y, with the root centred on the origin. The tip lies 0.7 of the length
    /// behind the middle, past the root's rear end at 0.5, so the fin sweeps back.
    /// </summary>
    private static Solid Fin(float height, float length) => Shape.Profile(
        Outline.Of((-length / 2, 0), (length / 2, 0), (0, height * 0.7f), (-length * 0.7f, height),
            (-length * 0.42f, height * 0.4f)),
        width: 0.18f,
        bevel: 0.06f);

    private static Solid Face() => Solid.Of(
        Shape.Ball(0.22f, sides: 8).At(0.52f, 0.68f, 1.75f).Glossy(Palette.Snow),
        Shape.Ball(0.12f, sides: 6).At(0.66f, 0.72f, 1.76f).Glossy(Palette.Ink),
        Shape.Box(0.08f, 0.5f, 0.06f).Row(3, z: 0.2f).Turned(roll: 14).At(0.69f, 0.32f, 0.85f).Painted(Palette.Navy),
        Teeth(from: new(0.55f, 0.14f, 1.8f), to: new(0.18f, 0.38f, 2.85f), Vector3.Down)).MirroredX();

    /// <summary>
    /// The paint splits along a line that falls with the jaw, from y -0.1 at the hinge to about
    /// -0.26 at z 1.3: red above for the mouth, white below.
    /// </summary>
    private static Solid Jaw() => Solid.Of(
        Shape.Hull([new(-0.3f, 1.1f, 0.5f), new(0.6f, 1.15f, 0.42f, -0.2f), new(1.3f, 0.8f, 0.3f, -0.33f),
            new(1.6f, 0.2f, 0.12f, -0.35f)])
            .Painted(point => point.Y > -0.1f - point.Z * 0.12f ? Palette.Red : Palette.Snow),
        Teeth(from: new(0.48f, -0.15f, 0.6f), to: new(0.18f, -0.3f, 1.45f), Vector3.Up).MirroredX());

    /// <summary>
    /// The four teeth stand at 0, 1/3, 2/3 and 1 of the way, so both ends get one. Dividing by 3f
    /// matters: whole-number division would put three of them at the start.
    /// </summary>
    private static Solid Teeth(Vector3 from, Vector3 to, Vector3 pointing) =>
        Solid.Many(4, i => Shape.Cone(0.11f, 0.32f, sides: 4).Along(pointing).At(from.Mix(to, i / 3f)))
            .Glossy(Palette.Snow);
}

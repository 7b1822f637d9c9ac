/*
 * Turns a gun's node into a working mortar. Arm adds the launch sound and then a MortarGun, which
 * takes its identity and stats from the design, and both its flash and its spawn point from the
 * first muzzle.
 */
namespace LastLift.Content;

/// <summary>The mortar and its marker. It is no store item, so it borrows the identity of one.</summary>
public sealed record MortarDesign(GunType Type, Func<GunModel> Model, ShotLook Look) : GunDesign(Type, Model, Look)
{
    private static readonly Picture MarkerPicture = Painter.Icon(192)
        .Fill(Outline.Circle(50, 50, 42), Palette.Red.WithAlpha(0.25f))
        .Stroke(Outline.Circle(50, 50, 42), 5, Palette.Red)
        .Fill(Outline.Star(50, 50, outer: 30, inner: 6, tips: 4), Palette.Snow)
        .ToPicture();

    protected override Gun Arm(Node node, Node[] muzzles)
    {
        node.Add(new Speaker { Clip = Sounds.MortarLaunch });
        // The model's parts must already be on the node, with one made by MovingPart.Drum among
        // them, because that is the kind whose node bears DrumName; without it Baraban is null.
        return node.Add(new MortarGun
        {
            Type = Identity,
            Stats = Stats,
            BulletPrefab = Missiles.MortarShell,
            ShootEffect = muzzles[0].Require<ParticleEmitter>(),
            SpawnPoint = muzzles[0],
            Baraban = node.Find(MovingPart.DrumName)!,
            Projection = node.Add(new Projection { Marker = Marker }),
            Bullets =
            [
                new(MortarGun.BulletType.Triple, CountInShot: 3),
                new(MortarGun.BulletType.Double, CountInShot: 2),
                new(MortarGun.BulletType.Default, CountInShot: 1),
            ],
        });
    }

    /// <summary>
    /// Handed to the Projection as a method and not as a finished node, so each call makes a new
    /// marker; the painted picture is shared.
    /// </summary>
    private static Node Marker() =>
        new Node("Marker").Add(new SpriteView { Sprite = MarkerPicture, Size = new Vector2(9) }).Node;
}

/*
 * Models the eight outfits of the usual zombie and holds the colours and torn-clothing helpers
 * that the special looks use too. Each entry of Usual joins a name and the stooped physique to a
 * function that takes a Tailor and returns the whole body as one Solid. ZombieKinds hands the
 * complete list to a ZombieFrame, both for roof zombies and for idle ones. A new outfit needs a
 * function and an entry in the list.
 */
namespace LastLift.Content;

/// <summary>The ordinary horde: green-grey townsfolk in cold, faded rags.</summary>
public static partial class ZombieLooks
{
    /// <summary>
    /// The raggedness of torn hems in both families; a change here alters the special zombies as
    /// well.
    /// </summary>
    private const float Rags = 0.26f;

    /// <summary>
    /// Moss, Mould and Bile are the skins of the eight outfits. Ash serves as skin only in the
    /// special looks.
    /// </summary>
    private static readonly Color Moss = Color.Hex(0x80CC52);
    private static readonly Color Mould = Color.Hex(0x62C880);
    private static readonly Color Bile = Color.Hex(0xA5D050);
    private static readonly Color Ash = Color.Hex(0x96C496);
    private static readonly Color Stare = Color.Hex(0xFFF7B0);
    private static readonly Color Plum = Color.Hex(0x8A66C8);
    private static readonly Color Petrol = Color.Hex(0x3594AE);
    private static readonly Color Dusk = Color.Hex(0x566AB0);
    private static readonly Color Mud = Color.Hex(0x8A8078);
    private static readonly Color Linen = Color.Hex(0xD5DEE0);
    private static readonly Color Soot = Color.Hex(0x4A5064);

    /// <summary>
    /// The one list that usual and idle zombies share. All entries have the same physique, so only
    /// head and clothes tell them apart.
    /// </summary>
    public static IReadOnlyList<Look> Usual { get; } =
    [
        new("Idler", Physique.Stooped, Idler),
        new("Clerk", Physique.Stooped, Clerk),
        new("Neighbour", Physique.Stooped, Neighbour),
        new("Builder", Physique.Stooped, Builder),
        new("Sailor", Physique.Stooped, Sailor),
        new("Rocker", Physique.Stooped, Rocker),
        new("Cook", Physique.Stooped, Cook),
        new("Fan", Physique.Stooped, Fan),
    ];

    private static Solid Idler(Tailor cut) => Solid.Of(
        cut.Head(Moss, Faces.Undead(Moss, Stare), Faces.Stitches(Moss), Hairdos.Tufts(Soot)),
        TornShirt(cut, Moss, Plum),
        cut.Arms(Moss, Plum, Tailor.Short, Rags),
        TornTrousers(cut, Moss, Dusk));

    /// <summary>
    /// The arms are cut one by one: the left keeps a long jacket sleeve, while the right shows the
    /// short sleeve of the shirt, as if the jacket's had been torn off.
    /// </summary>
    private static Solid Clerk(Tailor cut) => Solid.Of(
        cut.Head(Mould, Faces.Undead(Mould, Stare, squint: -0.3f), Hairdos.Crop(Mud)),
        cut.Jacket(Dusk, under: Linen, Rags),
        cut.OnBack(Tear(0.1f, 2.8f), Mould),
        cut.Arm(Side.Left, Mould, Dusk, length: 0.85f, Rags),
        cut.Arm(Side.Right, Mould, Linen, Tailor.Short, Rags),
        TornTrousers(cut, Mould, Palette.Slate));

    private static Solid Neighbour(Tailor cut) => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Stare, squint: 0.15f), Hairdos.Bob(Soot, length: 0.75f)),
        cut.Shirt(Petrol),
        cut.OnFront(Tear(-0.15f, 2.6f), Bile),
        cut.Skirt(Petrol, hem: 1.25f, Rags),
        cut.Arms(Bile, Petrol, Tailor.Short, Rags),
        cut.Legs(Bile, Petrol, length: 0),
        OneShoe(cut, Bile, Plum));

    /// <summary>
    /// The second trunk is the bib of the dungarees, held outside the shirt by its ease. The braces
    /// start at 2.55, just under the bib's top at 2.6, so that no gap shows between them.
    /// </summary>
    private static Solid Builder(Tailor cut) => Solid.Of(
        cut.Head(Moss, Faces.Undead(Moss, Stare, squint: -0.4f), Hairdos.HardHat(Color.Hex(0x6F8FB0))),
        cut.Shirt(Linen, Rags),
        cut.Trunk(Dusk, from: 1.9f, to: 2.6f, ease: 0.07f),
        cut.Braces(Dusk, from: 2.55f),
        cut.Arms(Moss, Linen, Tailor.Short, Rags),
        cut.Legs(Moss, Dusk, length: 0.85f, Rags),
        cut.Shoes(Mud, Soot));

    private static Solid Sailor(Tailor cut) => Solid.Of(
        cut.Head(Mould, Faces.Undead(Mould, Stare), Hairdos.Beanie(Dusk, Palette.Slate)),
        cut.Shirt(Linen, Rags),
        cut.Stripe(Petrol, height: 2.5f),
        cut.Stripe(Petrol, height: 2.92f),
        cut.Arms(Mould, Linen, length: 0.75f, Rags),
        TornTrousers(cut, Mould, Mud));

    /// <summary>
    /// The jacket's under colour is the skin colour, which leaves the chest bare.
    /// </summary>
    private static Solid Rocker(Tailor cut) => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Stare, squint: -0.2f), Hairdos.Crest(Palette.Teal)),
        cut.Jacket(Soot, under: Bile, Rags),
        cut.Arms(Bile, Soot, length: 0, Rags),
        TornTrousers(cut, Bile, Plum));

    private static Solid Cook(Tailor cut) => Solid.Of(
        cut.Head(Moss, Faces.Undead(Moss, Stare, squint: 0.45f), Hairdos.ChefsHat(Linen)),
        TornShirt(cut, Moss, Linen),
        cut.Collar(Petrol),
        cut.Arms(Moss, Linen, length: 0.7f, Rags),
        TornTrousers(cut, Moss, Soot));

    /// <summary>
    /// Cuts its own legs instead of calling TornTrousers, so it has to add the shoe itself.
    /// </summary>
    private static Solid Fan(Tailor cut) => Solid.Of(
        cut.Head(Mould, Faces.Undead(Mould, Stare, squint: 0.2f), Hairdos.Cap(Plum, Soot, yaw: 130)),
        TornShirt(cut, Mould, Petrol),
        cut.Arms(Mould, Palette.Slate, Tailor.Short, Rags),
        cut.Legs(Mould, Soot, length: 0.36f, Rags),
        OneShoe(cut, Mould, Linen));

    /// <summary>
    /// Two layers: skin close to the body up to 2.45, and the shirt further out with a ragged hem.
    /// Without the inner layer there would be no skin behind the rags. The two tears are patches of
    /// skin colour laid on the cloth, not holes.
    /// </summary>
    private static Solid TornShirt(Tailor cut, Color skin, Color color) => Solid.Of(
        cut.Trunk(skin, from: 2.1f, to: 2.45f, ease: 0.015f),
        cut.Trunk(color, from: 2.1f, ease: 0.05f, tatters: Rags),
        cut.OnFront(Tear(0.2f, 2.8f), skin),
        cut.OnBack(Tear(-0.15f, 2.7f), skin));

    /// <summary>
    /// One long leg and one short. It brings the shoes along, so an outfit that uses it must not
    /// add its own.
    /// </summary>
    private static Solid TornTrousers(Tailor cut, Color skin, Color color) => Solid.Of(
        cut.Seat(color),
        cut.Leg(Side.Left, skin, color, length: 0.88f, Rags),
        cut.Leg(Side.Right, skin, color, length: 0.4f, Rags),
        OneShoe(cut, skin, Mud));

    /// <summary>
    /// The right foot is a shoe too, but in skin colours, so it looks bare.
    /// </summary>
    private static Solid OneShoe(Tailor cut, Color skin, Color color) =>
        cut.Shoe(Side.Left, color, color.Darker(0.4f)).With(cut.Shoe(Side.Right, skin, skin.Darker(0.2f)));

    /// <summary>
    /// Turned about its own centre, so the slant does not move it from the given spot.
    /// </summary>
    private static Outline Tear(float x, float height) =>
        Outline.Star(x, height, outer: 0.21f, inner: 0.1f, tips: 4).Turned(25, x, height);
}

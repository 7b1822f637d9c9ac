/*
 * Defines the outfits that survivors wear. Each entry of All pairs a name and a physique with a
 * method that takes a Tailor and joins the parts it cuts into one Solid. Survivors chooses an
 * entry by wrapping any index round the list, so the list can grow without a change there, but the
 * order decides who appears for a given index and who is paired with whom.
 */
namespace LastLift.Content;

/// <summary>The people to be saved. Warm, bright clothes mark them out from the horde at any distance.</summary>
public static class SurvivorLooks
{
    /// <summary>
    /// The first three colours serve as skin, the next four as hair, and Denim as trousers.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD0AC);
    private static readonly Color Tan = Color.Hex(0xE8A873);
    private static readonly Color Brown = Color.Hex(0xA8683F);
    private static readonly Color Blond = Color.Hex(0xF7C948);
    private static readonly Color Ginger = Color.Hex(0xD9581E);
    private static readonly Color Chestnut = Color.Hex(0x6B3A1F);
    private static readonly Color Raven = Color.Hex(0x2A2233);
    private static readonly Color Denim = Color.Hex(0x3A6FC4);

    /// <summary>
    /// Order matters to InEitherOutfit, which looks for a twin of the same physique from three
    /// places further on. Index 0, Courier, skips Florist, who is slim, and gets Foreman. The
    /// search runs for the whole length of the list and so comes back to the look itself, which
    /// means that it finds a match even for a physique that only one look has.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("Courier", Physique.Average, Courier),
        new("Jogger", Physique.Slim, Jogger),
        new("Student", Physique.Average, Student),
        new("Florist", Physique.Slim, Florist),
        new("Foreman", Physique.Average, Foreman),
        new("Skater", Physique.Slim, Skater),
        new("Doctor", Physique.Slim, Doctor),
        new("Grandad", Physique.Average, Grandad),
    ];

    /// <summary>
    /// In this and the other outfits the same skin colour goes to the head, the face, the arms and
    /// the legs. Change all four together, or the parts won't match.
    /// </summary>
    private static Solid Courier(Tailor cut) => Solid.Of(
        cut.Head(Fair, Faces.Living(Fair, Chestnut), Hairdos.Crop(Chestnut)),
        cut.Jacket(Palette.Red, under: Palette.Snow),
        cut.Collar(Palette.Red.Darker(0.15f)),
        cut.Arms(Fair, Palette.Red, Tailor.Long),
        cut.Legs(Fair, Denim, Tailor.Long),
        cut.Shoes(Palette.Yellow, Palette.Snow));

    /// <summary>
    /// The face is given Chestnut although the hair is Blond; the other looks use one colour for
    /// both.
    /// </summary>
    private static Solid Jogger(Tailor cut) => Solid.Of(
        cut.Head(Tan, Faces.Living(Tan, Chestnut), Hairdos.Ponytail(Blond, Palette.Pink)),
        cut.Shirt(Palette.Pink),
        cut.Stripe(Palette.Snow, height: 2.75f),
        cut.Arms(Tan, Palette.Pink, Tailor.Short),
        cut.Legs(Tan, Palette.Navy, Tailor.Short),
        cut.Shoes(Palette.Coral, Palette.Snow));

    private static Solid Student(Tailor cut) => Solid.Of(
        cut.Head(Brown, Faces.Living(Brown, Raven), Hairdos.Curls(Raven)),
        cut.Shirt(Palette.Yellow),
        cut.Backpack(Palette.Red, Palette.Cream),
        cut.Arms(Brown, Palette.Yellow, Tailor.Short),
        cut.Legs(Brown, Denim, Tailor.Long),
        cut.Shoes(Palette.Red, Palette.Snow));

    /// <summary>
    /// The skirt takes the place of trousers, so the legs get a cloth length of 0. The trunk starts
    /// at 2.1 and the stripe sits just above that, at 2.2.
    /// </summary>
    private static Solid Florist(Tailor cut) => Solid.Of(
        cut.Head(Fair, Faces.Living(Fair, Ginger), Hairdos.Bob(Ginger)),
        cut.Trunk(Palette.Cream, from: 2.1f, ease: 0.05f),
        cut.Collar(Palette.Red, thickness: 0.1f),
        cut.Stripe(Palette.Red, height: 2.2f),
        cut.Skirt(Palette.Red, hem: 1.35f),
        cut.Arms(Fair, Palette.Cream, Tailor.Short),
        cut.Legs(Fair, Palette.Red, length: 0),
        cut.Shoes(Palette.Red, Palette.Cream));

    /// <summary>
    /// The sleeves are Snow against an Orange shirt, where the other looks match sleeves to top.
    /// </summary>
    private static Solid Foreman(Tailor cut) => Solid.Of(
        cut.Head(Tan, Faces.Living(Tan, Raven), Hairdos.Cap(Palette.Red, Raven)),
        cut.Shirt(Palette.Orange),
        cut.OnFront(Outline.Star(0, 2.75f, outer: 0.3f, inner: 0.14f), Palette.Snow),
        cut.Arms(Tan, Palette.Snow, Tailor.Long),
        cut.Legs(Tan, Palette.Sand, Tailor.Long),
        cut.Shoes(Palette.Rust, Palette.Cream));

    private static Solid Skater(Tailor cut) => Solid.Of(
        cut.Head(Brown, Faces.Living(Brown, Raven), Hairdos.Buns(Raven)),
        cut.Jacket(Palette.Coral, under: Palette.Cream),
        cut.Collar(Palette.Yellow),
        cut.Arms(Brown, Palette.Coral, Tailor.Long),
        cut.Legs(Brown, Palette.Snow, length: 0.7f),
        cut.Shoes(Palette.Pink, Palette.Snow));

    /// <summary>
    /// Glasses go in as one more part of the head, between face and hair.
    /// </summary>
    private static Solid Doctor(Tailor cut) => Solid.Of(
        cut.Head(Fair, Faces.Living(Fair, Raven), Faces.Glasses(Palette.Red), Hairdos.Bob(Raven, length: 0.4f)),
        cut.Jacket(Palette.Snow, under: Palette.Red),
        cut.Arms(Fair, Palette.Snow, Tailor.Long),
        cut.Legs(Fair, Palette.Coral, Tailor.Long),
        cut.Shoes(Palette.Snow, Palette.Steel));

    /// <summary>
    /// Snow colours both face and beard, so they need to change together.
    /// </summary>
    private static Solid Grandad(Tailor cut) => Solid.Of(
        cut.Head(
            Fair,
            Faces.Living(Fair, Palette.Snow),
            Faces.Beard(Palette.Snow),
            Hairdos.Beanie(Palette.Orange, Palette.Cream)),
        cut.Shirt(Palette.Gold),
        cut.Braces(Palette.Rust, from: 2),
        cut.Arms(Fair, Palette.Gold, Tailor.Long),
        cut.Legs(Fair, Palette.Brick, Tailor.Long),
        cut.Shoes(Palette.Bark, Palette.Cream));
}

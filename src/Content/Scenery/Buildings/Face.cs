namespace LastLift.Content;

/// <summary>One wall being decorated, with its grid of storeys, counted from the top, and bays.</summary>
internal sealed record Face(float Width, float Height, Detail Detail, Dice Dice)
{
    private const float UsualBay = 7;

    public int Storeys => (int)(Height / Facade.Storey);
    public int Bays => Math.Max(1, (int)((Width - 2) / UsualBay));
    public float Bay => (Width - 2) / Bays;

    // Layers must stand farther apart the farther away they are, or they flicker through each other.
    private float Gap => Detail >= Detail.Near ? 0.07f : 0.25f;

    /// <summary>A rectangle that lies so many layers in front of the wall.</summary>
    public Solid Patch(float width, float height, int layer = 1) => Shape.Panel(width, height).At(0, 0, Gap * layer);

    /// <summary>A strip from the wall's top to its foot.</summary>
    public Solid Column(float width, int layer = 1) => Patch(width, Height, layer).At(0, -Height / 2, 0);

    /// <summary>A ledge of which only the top and the front are ever seen.</summary>
    public static Solid Ledge(float width, float height, float reach) =>
        Shape.Panel(width, height).At(0, -height / 2, reach).With(Shape.Tile(width, reach).At(0, 0, reach / 2));

    /// <summary>Puts something in the middle of every storey.</summary>
    public Solid EachStorey(Func<int, Solid> piece) =>
        Solid.Many(Storeys, storey => piece(storey).At(0, -(storey + 0.5f) * Facade.Storey, 0));

    /// <summary>Puts something in the middle of every bay of every storey.</summary>
    public Solid EachCell(Func<int, Solid?> piece) => EachStorey(storey => Solid.Of(Enumerable.Range(0, Bays)
        .Select(bay => piece(storey)?.At((bay - (Bays - 1) / 2f) * Bay, 0, 0)).OfType<Solid>()));
}

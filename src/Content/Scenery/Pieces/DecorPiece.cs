/*
 * Builds a model by its name, and takes its look, its obstacle and its footprint from the same
 * recipe.
 */
namespace LastLift.Content;

/// <summary>One of the kit's models, standing on its place.</summary>
[PieceKind("decor")]
public sealed record DecorPiece : SceneryPiece
{
    public required string Model { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>
    /// Only a model without bulk reports the ground it covers; the others report zero.
    /// </summary>
    internal override Vector2 Footprint => Decor.ByName[Model].Bulk == Bulk.None && Modelled().Extent().Size is var size
        ? new Vector2(size.X, size.Z)
        : Vector2.Zero;

    public override IEnumerable<string> Faults() => [.. Decor.FaultsOf(Model), .. Positive("scale", Scale)];

    internal override Solid Look(Node node, Layout layout, Dice dice) => Modelled();

    private protected override void Lay(Node node) => node.AddObstacle(Modelled().Extent(), Decor.ByName[Model].Bulk);

    /// <summary>
    /// New dice for each call give the same model each time, so the obstacle fits what is drawn.
    /// </summary>
    private Solid Modelled() => Decor.ByName[Model].Build(NewDice()).Scaled(Scale);
}

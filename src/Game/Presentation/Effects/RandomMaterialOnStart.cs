namespace LastLift.Presentation;

/// <summary>Dresses a figure in one of several materials.</summary>
public sealed class RandomMaterialOnStart : Behaviour
{
    public required IReadOnlyList<Material> Materials { get; init; }
    public required MeshView Renderer { get; init; }

    protected override void OnStarted() => Renderer.Material = Rng.Pick(Materials);
}

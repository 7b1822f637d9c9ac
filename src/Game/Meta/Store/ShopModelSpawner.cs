/*
 * Shows one model at a time under SpawnPoint, destroying the previous one before the next is
 * built.
 */
namespace LastLift.Meta;

/// <summary>Keeps one item's model on show.</summary>
public sealed class ShopModelSpawner : Component
{
    private Node? _lastSpawnedModel;

    public required Node SpawnPoint { get; init; }

    public void Spawn(ShopContentTypeInformation item)
    {
        // An entry without a model only logs an error, and the previous model stays on show.
        if (ShopInformation.Required.GetCell(item).ModelForFilling is { } model)
            Spawn(model);
        else
            Log.Error("Model can not be null");
    }

    public void Spawn(Func<Node> template)
    {
        DeleteLastModel();
        _lastSpawnedModel = SpawnPoint.Adopt(template());
        // Turns this component's own node back, not SpawnPoint.
        Node.LocalRotation = Quaternion.Identity;
    }

    public void DeleteLastModel()
    {
        _lastSpawnedModel?.Destroy();
        _lastSpawnedModel = null;
    }
}

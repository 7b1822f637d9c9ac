/*
 * Spawns the model it is handed under SpawnPoint. AddItemModelOnBoxFiller may ask at every full
 * count, so the flag keeps a second model out.
 */
namespace LastLift.Meta;

/// <summary>Puts the helicopter's model in the box, once.</summary>
public sealed class ItemSpawnerOnBoxFiller : Component
{
    private bool _spawned;

    public required AddItemModelOnBoxFiller ItemOnBoxFiller { get; init; }
    public required Node SpawnPoint { get; init; }

    protected override void OnCreated() => ItemOnBoxFiller.NeedToSpawn += Spawn;

    private void Spawn(Func<Node> model)
    {
        if (!_spawned)
            Stage.Spawn(model(), SpawnPoint);
        _spawned = true;
    }
}

namespace LastLift.Engine;

/// <summary>
/// Which layers have to do with which. Whatever is not listed passes through unnoticed, and costs nothing.
/// </summary>
public sealed class CollisionTable
{
    private readonly LayerSet[] _blocks = new LayerSet[32];
    private readonly LayerSet[] _notices = new LayerSet[32];

    public static CollisionTable Everything
    {
        get
        {
            var table = new CollisionTable();
            Array.Fill(table._blocks, LayerSet.All);
            Array.Fill(table._notices, LayerSet.All);
            return table;
        }
    }

    /// <summary>Solids of the first layer and of the others stop each other.</summary>
    public CollisionTable Block(int layer, params ReadOnlySpan<int> others)
    {
        _blocks[layer] |= LayerSet.Of(others);
        return this;
    }

    /// <summary>Triggers of the first layer report the colliders of the others; both sides hear of it.</summary>
    public CollisionTable Notice(int layer, params ReadOnlySpan<int> others)
    {
        _notices[layer] |= LayerSet.Of(others);
        return this;
    }

    internal bool Blocks(int a, int b) => _blocks[a].Contains(b) || _blocks[b].Contains(a);

    internal bool Reports(ColliderBucket a, ColliderBucket b) => Notices(a, b) || Notices(b, a);

    private bool Notices(ColliderBucket watcher, ColliderBucket other) =>
        watcher.HoldsTriggers && _notices[watcher.Layer].Contains(other.Layer);
}

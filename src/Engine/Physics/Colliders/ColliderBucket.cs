/*
 * Keeps colliders and their bounds in two parallel arrays without gaps, each collider's Slot being
 * its index in both, so removal needs no search.
 */
namespace LastLift.Engine;

/// <summary>The triggers, or the solids, of one layer, with their bounds packed for a fast scan.</summary>
internal sealed class ColliderBucket(int layer, bool holdsTriggers)
{
    private Collider[] _colliders = new Collider[16];
    private Bounds[] _bounds = new Bounds[16];

    public int Layer => layer;
    public bool HoldsTriggers => holdsTriggers;
    public int Count { get; private set; }
    public Span<Bounds> Bounds => _bounds.AsSpan(0, Count);

    public Collider this[int slot] => _colliders[slot];

    public void Add(Collider collider)
    {
        if (Count == _colliders.Length)
        {
            Array.Resize(ref _colliders, Count * 2);
            Array.Resize(ref _bounds, Count * 2);
        }

        (collider.Bucket, collider.Slot) = (this, Count);
        // The bounds at this slot are not set here; ColliderIndex.Refresh writes them straight
        // after.
        _colliders[Count++] = collider;
    }

    public void Remove(Collider collider)
    {
        // The last collider fills the gap, so order is lost: removing slot 1 of 4 moves slot 3
        // there.
        var last = _colliders[--Count];
        last.Slot = collider.Slot;
        _colliders[last.Slot] = last;
        _bounds[last.Slot] = _bounds[Count];
        _colliders[Count] = null!;
        collider.Bucket = null;
    }
}

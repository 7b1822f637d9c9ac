namespace LastLift.Engine;

/// <summary>
/// Every live collider, by layer. A collider that moves only marks itself stale; the work is done when somebody next
/// asks, so queries always see the scene as it stands and still scenery costs nothing.
/// </summary>
internal sealed class ColliderIndex(Action<Collider> solidChanged)
{
    private readonly ColliderBucket?[] _byLayer = new ColliderBucket[64];
    private readonly List<ColliderBucket> _buckets = [];
    private readonly List<Collider> _stale = [];
    private int _lastId;

    public int NextId() => ++_lastId;

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;

        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Brings the buckets up to date and returns them.</summary>
    public List<ColliderBucket> Refreshed()
    {
        foreach (var collider in _stale)
            Refresh(collider);

        _stale.Clear();
        return _buckets;
    }

    private void Refresh(Collider collider)
    {
        collider.IsStale = false;
        var bucket = collider.IsRunning ? BucketOf(collider) : null;
        if (bucket != collider.Bucket)
        {
            collider.Bucket?.Remove(collider);
            bucket?.Add(collider);
        }

        if (bucket is not null)
        {
            collider.Owner = collider.Body;
            collider.Placed = collider.Place();
            bucket.Bounds[collider.Slot] = collider.Placed.Bounds;
        }

        if (!collider.IsTrigger || collider.InSolver is not null)
            solidChanged(collider);
    }

    private ColliderBucket BucketOf(Collider collider)
    {
        ref var bucket = ref _byLayer[collider.Node.Layer * 2 + (collider.IsTrigger ? 1 : 0)];
        if (bucket is null)
            _buckets.Add(bucket = new ColliderBucket(collider.Node.Layer, collider.IsTrigger));
        return bucket;
    }
}

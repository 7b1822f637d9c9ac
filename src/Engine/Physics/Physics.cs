namespace LastLift.Engine;

/// <summary>Questions about the colliders of the running game. They see triggers, and allocate nothing.</summary>
public static class Physics
{
    /// <summary>People stand two and a half times their real height, and fall to match.</summary>
    public static Vector3 Gravity => new(0, -28, 0);

    private static List<ColliderBucket> Buckets => World.Current.Physics.Colliders.Refreshed();

    /// <summary>The nearest hit. A ray ignores the colliders that it starts in.</summary>
    public static bool Raycast(Ray ray, float length, LayerSet layers, out RayHit hit) =>
        SweepBall(ray, radius: 0, length, layers, out hit);

    /// <summary>Fills a list with the colliders that reach into a sphere.</summary>
    public static void FindWithin(Vector3 centre, float radius, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        var area = new Bounds(centre, centre).Grown(radius);
        foreach (var bucket in Buckets)
        {
            if (!layers.Contains(bucket.Layer))
                continue;

            var bounds = bucket.Bounds;
            for (var i = 0; i < bounds.Length; i++)
            {
                if (area.Touches(bounds[i]) && bucket[i].Placed.TouchesSphere(centre, radius))
                    found.Add(bucket[i]);
            }
        }
    }

    /// <summary>As the other form, in a new list.</summary>
    public static List<Collider> FindWithin(Vector3 centre, float radius, LayerSet layers)
    {
        List<Collider> found = [];
        FindWithin(centre, radius, layers, found);
        return found;
    }

    /// <summary>A thick ray. The hit's distance is how far the ball's centre went.</summary>
    public static bool SweepBall(Ray ray, float radius, float length, LayerSet layers, out RayHit hit)
    {
        hit = default;
        var inverse = BoundsTests.Inverse(ray.Direction);
        foreach (var bucket in Buckets)
        {
            if (!layers.Contains(bucket.Layer))
                continue;

            var bounds = bucket.Bounds;
            for (var i = 0; i < bounds.Length; i++)
            {
                if (!bounds[i].Grown(radius).Entry(ray.Origin, inverse, length, out _)
                    || !bucket[i].Placed.Cast(ray.Origin, ray.Direction, radius, out var distance, out var normal)
                    || distance > length)
                    continue;

                hit = new RayHit(bucket[i], ray.At(distance) - normal * radius, normal, distance);
                length = distance;
            }
        }

        return hit.Collider is not null;
    }
}

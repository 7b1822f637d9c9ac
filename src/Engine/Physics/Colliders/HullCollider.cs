namespace LastLift.Engine;

/// <summary>The convex wrapping of some points, such as a mesh's.</summary>
public sealed class HullCollider : Collider
{
    /// <summary>Towards the faces, edges and corners of a cube; only the outermost point each way is kept.</summary>
    private static readonly Vector3[] Outwards =
    [
        .. Enumerable.Range(0, 27)
            .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
            .Where(direction => direction != Vector3.Zero),
    ];

    private readonly Vector3[] _corners = new Vector3[Outwards.Length];
    private Vector3 _mean;

    /// <summary>In the node's space.</summary>
    public Vector3[] Points
    {
        init => Wrap(value);
    }

    private protected override Vector3 Middle => Center + _mean;

    /// <summary>Takes a new shape, without allocating.</summary>
    public void Wrap(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < _corners.Length; i++)
            sum += _corners[i] = Convex.Outermost(points, Outwards[i]);

        Change(ref _mean, sum / _corners.Length);
        for (var i = 0; i < _corners.Length; i++)
            _corners[i] -= _mean;
    }

    private protected override Convex ShapeAt(Vector3 scale) => Convex.Hull(_corners, scale);
}

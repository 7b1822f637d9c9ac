using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastLift.Engine;

/// <summary>
/// The geometry of a collider about its own centre, in world units. Boxes, spheres and capsules are all one
/// shape, a box with a rounded skin, so most tests on them have a closed form.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>A scale of 0 is legal, but a shape without volume has no inertia.</summary>
    private const float Thinnest = 0.005f;

    /// <summary>Half the box under the skin, half a cylinder's axis, or a hull's scale.</summary>
    private readonly Vector3 _core;

    private readonly float _radius;
    private readonly Form _form;
    private readonly Vector3[]? _points;

    private Convex(Form form, Vector3 core, float radius, Vector3 extents, Vector3[]? points = null)
    {
        (_form, _core, _radius, _points) = (form, core, radius, points);
        Extents = Vector3.Max(extents, new Vector3(Thinnest));
    }

    private enum Form
    {
        RoundedBox,
        Cylinder,
        Hull,
    }

    /// <summary>Half the size of the box that holds the shape.</summary>
    public Vector3 Extents { get; }

    public bool IsSphere => _form == Form.RoundedBox && _core == Vector3.Zero;

    public float Radius => _radius;

    public static Convex Box(Vector3 halfSize)
    {
        halfSize = Vector3.Max(halfSize, new Vector3(Thinnest));
        return new Convex(Form.RoundedBox, halfSize, 0, halfSize);
    }

    public static Convex Sphere(float radius) => Capsule(Vector3.Zero, radius);

    /// <param name="halfLine">From the centre to the middle of one cap, along one of the three axes.</param>
    public static Convex Capsule(Vector3 halfLine, float radius)
    {
        radius = MathF.Max(radius, Thinnest);
        return new Convex(Form.RoundedBox, halfLine, radius, halfLine + new Vector3(radius));
    }

    /// <param name="axis">One of the three unit axes.</param>
    public static Convex Cylinder(Vector3 axis, float halfHeight, float radius)
    {
        var halfLine = axis * MathF.Max(halfHeight, Thinnest);
        radius = MathF.Max(radius, Thinnest);
        return new Convex(Form.Cylinder, halfLine, radius, halfLine + (Vector3.One - axis) * radius);
    }

    /// <param name="points">Points about their own mean.</param>
    public static Convex Hull(Vector3[] points, Vector3 scale)
    {
        var extents = Vector3.Zero;
        foreach (var point in points)
            extents = Vector3.Max(extents, Vector3.Abs(point * scale));

        return new Convex(Form.Hull, scale, Thinnest, extents + new Vector3(Thinnest), points);
    }

    public static Vector3 Outermost(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        return best;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    /// <summary>The point of the shape that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => _form switch
    {
        Form.RoundedBox => Vector3.CopySign(_core, direction) + Skin(direction),
        Form.Cylinder => Vector3.CopySign(_core, direction) + Skin(AcrossCylinder(direction)),
        _ => Outermost(_points, direction * _core) * _core + Skin(direction),
    };

    public bool TouchesSphere(Vector3 centre, float radius)
    {
        if (_form != Form.RoundedBox)
            return NarrowPhase.Overlap(this, Sphere(radius), JQuaternion.Identity, centre);

        var reach = radius + _radius;
        return Vector3.DistanceSquared(centre, Vector3.Clamp(centre, -_core, _core)) <= reach * reach;
    }

    /// <summary>Where a ray enters the shape. A ray that starts inside misses it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!new Bounds(-Extents, Extents).Entry(origin, BoundsTests.Inverse(direction), float.MaxValue, out distance))
            return false;

        if (_form == Form.RoundedBox && _radius == 0)
        {
            normal = FaceAt(origin + direction * distance);
            return distance > 0;
        }

        // The search loses precision with range, so it starts just outside the bounds.
        var skipped = MathF.Max(0, distance - 0.1f);
        var hit = NarrowPhase.RayCast(this, origin + direction * skipped, direction, out var rest, out var surface);
        distance = skipped + rest;
        normal = surface;
        return hit && rest > 0;
    }

    private Vector3 Skin(Vector3 direction)
    {
        if (_radius == 0)
            return Vector3.Zero;

        var length = direction.Length();
        return length > 1e-12f ? direction * (_radius / length) : Vector3.Zero;
    }

    private Vector3 AcrossCylinder(Vector3 direction) =>
        direction - _core * (Vector3.Dot(direction, _core) / _core.LengthSquared());

    private Vector3 FaceAt(Vector3 point)
    {
        var gap = Vector3.Abs(Vector3.Abs(point) - _core);
        var axis = gap.X <= gap.Y && gap.X <= gap.Z ? Vector3.UnitX : gap.Y <= gap.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Dot(axis, point) < 0 ? -axis : axis;
    }
}

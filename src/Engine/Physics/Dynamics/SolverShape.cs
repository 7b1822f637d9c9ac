using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace LastLift.Engine;

/// <summary>A solid collider as the solver sees it: placed about the centre of mass of whatever carries it.</summary>
internal sealed class SolverShape(Collider collider, FreeBody? carrier) : RigidBodyShape
{
    private PlacedShape _local;
    private bool _isTurned;

    public Collider Collider => collider;

    /// <summary>The collider's layer when it entered the solver.</summary>
    public int Layer { get; } = collider.Node.Layer;

    /// <summary>Null for scenery and for the parts of kinematic bodies, which the solver takes as immovable.</summary>
    public FreeBody? Carrier => carrier;

    public PlacedShape Local
    {
        get => _local;
        set => (_local, _isTurned) = (value, MathF.Abs(value.Rotation.W) < 0.999999f);
    }

    public override void GetCenter(out JVector point) => point = _local.Centre;

    public override void SupportMap(in JVector direction, out JVector result) => result = _local.Centre + (_isTurned
        ? _local.Rotation * _local.Shape.Farthest(Quaternion.Conjugate(_local.Rotation) * (Vector3)direction)
        : _local.Shape.Farthest(direction));

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds =
            new PlacedShape(_local.Shape, (Vector3)position + turn * _local.Centre, turn * _local.Rotation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}

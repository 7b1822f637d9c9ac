using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastLift.Engine;

/// <summary>A knee or an elbow: the limb turns about one axis only.</summary>
public sealed class BendJoint : Joint
{
    /// <summary>In the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Degrees about the axis, signed as a node's angles are.</summary>
    public float Min { get; init; }

    public float Max { get; init; } = 120;

    private protected override void Limit(Jitter2.World space, RigidBody holder, RigidBody limb, Quaternion atRest) =>
        space.CreateConstraint<HingeAngle>(holder, limb).Initialize(atRest * Axis, AngularLimit.FromDegree(Min, Max));
}

using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastLift.Engine;

/// <summary>A shoulder, hip, waist or neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class SwingJoint : Joint
{
    /// <summary>Along the limb, in its node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees from the rest direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way.</summary>
    public float Twist { get; init; } = 25;

    private protected override void Limit(Jitter2.World space, RigidBody holder, RigidBody limb, Quaternion atRest)
    {
        var axis = atRest * Axis;
        space.CreateConstraint<ConeLimit>(holder, limb).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        space.CreateConstraint<TwistAngle>(holder, limb).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/*
 * Fits eleven bodies to a skeleton: chest, hips and head, then upper arm, forearm, thigh and shin
 * on each side. Each starts kinematic with its collider off, so that animation can move the bones
 * undisturbed. A limb's parent body must exist before the joint that connects to it, which sets
 * the order of the build. That order is also the order of the array handed back.
 */
namespace LastLift.Content;

/// <summary>Gives a skeleton its bodies, colliders and joints, all asleep until something throws them.</summary>
internal sealed class RagdollRig(Skeleton skeleton)
{
    private const float TrunkMass = 3;
    private const float LimbMass = 1;

    private readonly Physique _physique = skeleton.Physique;
    private readonly List<Body> _bodies = [];

    /// <returns>The chest first: a push there topples a figure best.</returns>
    public static Body[] AddTo(Skeleton skeleton) => new RagdollRig(skeleton).Build();

    private Body[] Build()
    {
        // Must remain the first call to Limb, since callers are promised the chest at the head of
        // the array.
        var chest = Limb(Bone.Chest, TrunkMass, Barrel(_physique.ChestGirth, rise: 0.5f));
        var hips = Limb(Bone.Hips, TrunkMass, Barrel(_physique.HipGirth, rise: 0));
        var skull = new SphereCollider
        {
            Radius = Physique.HeadRadius * _physique.HeadSize,
            Center = _physique.HeadCentre - _physique.Neck,
        };
        chest.Node.Add(new SwingJoint { Connected = hips, Swing = 35, Twist = 20 });
        Limb(Bone.Head, LimbMass, skull).Node.Add(new SwingJoint { Connected = chest, Swing = 40, Twist = 40 });

        foreach (var side in Bones.Sides)
        {
            AddArm(side, chest);
            AddLeg(side, hips);
        }

        return [.. _bodies];
    }

    private void AddArm(Side side, Body chest)
    {
        var radius = 0.17f * _physique.ArmGirth;
        var arm = Limb(Bone.LeftArm.On(side), LimbMass, Hanging(radius, _physique.ArmBone));
        // Shifts the middle of the allowed swing from hanging straight to partly raised.
        // Multiplying by the side's sign mirrors it for the other arm.
        var raised = Quaternion.FromAngles(-50, 0, 40 * (int)side);
        arm.Node.Add(new SwingJoint { Connected = chest, Rest = raised, Swing = 110, Twist = 70 });
        // Half as long again as the bone, to cover the hand, which has no body of its own.
        Limb(Bone.LeftForearm.On(side), LimbMass, Hanging(radius, _physique.ArmBone * 1.5f))
            .Node.Add(new BendJoint { Connected = arm, Min = -125, Max = 0 });
    }

    private void AddLeg(Side side, Body hips)
    {
        var radius = 0.23f * _physique.LegGirth;
        var thigh = Limb(Bone.LeftThigh.On(side), LimbMass, Hanging(radius, Physique.LegBone));
        var raised = Quaternion.FromAngles(-30, 0, 12 * (int)side);
        thigh.Node.Add(new SwingJoint { Connected = hips, Rest = raised, Swing = 60, Twist = 25 });
        // Runs from the knee to the ground and so takes in the foot. The knee bends the opposite
        // way to the elbow, hence the reversed limits.
        Limb(Bone.LeftShin.On(side), LimbMass, Hanging(radius, Physique.KneeHeight))
            .Node.Add(new BendJoint { Connected = thigh, Min = 0, Max = 125 });
    }

    // Lying across the body, so that a fallen figure settles on its back or its front instead of rolling on.
    private static CapsuleCollider Barrel(Vector2 girth, float rise) =>
        new() { Radius = girth.Y / 2, Height = girth.X, Axis = Vector3.Right, Center = Vector3.Up * rise };

    /// <summary>
    /// Bones start at their upper joint, so the capsule's centre lies half its length below.
    /// </summary>
    private static CapsuleCollider Hanging(float radius, float length) =>
        new() { Radius = radius, Height = length, Center = Vector3.Down * length / 2 };

    /// <summary>
    /// Switches the collider off before adding it, so that it never joins the scene solid. The new
    /// body is recorded as well as returned, which is how Build collects them.
    /// </summary>
    private Body Limb(Bone bone, float mass, Collider shape)
    {
        var node = skeleton[bone];
        node.Layer = Layers.ZombiRegDoll;
        shape.Enabled = false;
        node.Add(shape);
        _bodies.Add(node.Add(new Body
        {
            IsKinematic = true,
            Mass = mass,
            Drag = 0.15f,
            SpinDrag = 3,
            Friction = 0.9f,
        }));
        return _bodies[^1];
    }
}

using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastLift.Engine;

/// <summary>
/// Pins the body on its node to another at the node's origin, while that body is free. Limits count from the rest
/// pose, whatever pose an animation has left the two in.
/// </summary>
public abstract class Joint : Component
{
    private BallSocket? _pin;

    /// <summary>While this one is kinematic, the joint holds on to the world instead.</summary>
    public required Body Connected { get; init; }

    /// <summary>This node's rotation in the connected node's space, in the rest pose.</summary>
    public Quaternion Rest { get; init; } = Quaternion.Identity;

    /// <summary>On the solver's list, which it leaves at the first step after it is switched off.</summary>
    internal bool IsListed { get; set; }

    internal void Fasten(Jitter2.World space)
    {
        if (Node.OwnBody?.Free?.Rigid is not { } limb)
            return;

        var holder = Connected.Free?.Rigid ?? space.NullBody;
        if (_pin is { IsValid: true } && _pin.Body1 == holder)
            return;

        Unfasten();
        _pin = space.CreateConstraint<BallSocket>(holder, limb);
        _pin.Initialize(Node.Position);

        // The solver takes the pose at this moment as the zero of each limit. The pose is turned in the raw data, as
        // the limb is back where it was before the solver next looks: turning the body would move its box twice.
        ref var pose = ref limb.Data;
        var actual = pose.Orientation;
        var atRest = Connected.Node.Rotation * Rest;
        pose.Orientation = atRest;
        Limit(space, holder, limb, atRest);
        pose.Orientation = actual;
    }

    /// <summary>Lets go if the joint has been switched off, and then says that it may leave the solver's list.</summary>
    internal bool LetGoIfOff()
    {
        if (IsRunning)
            return false;

        IsListed = false;
        Unfasten();
        return true;
    }

    private protected abstract void Limit(Jitter2.World space, RigidBody holder, RigidBody limb, Quaternion atRest);

    // Switching off is noticed at the next step, where nothing is left to undo if the limb went too.
    protected sealed override void OnEnabled() => World.Current.Physics.Solver.Add(this);

    private void Unfasten()
    {
        if (_pin is not { IsValid: true, Body1: var holder, Body2: var limb })
            return;

        // A rag doll that is taken away whole lets go of its joints as its limbs leave the solver, a few hundred a step.
        if (Solver.IsLeaving(limb) && (holder == limb.World.NullBody || Solver.IsLeaving(holder)))
            return;

        foreach (var constraint in limb.Constraints.Where(held => held.Body1 == holder).ToList())
            limb.World.Remove(constraint);
    }
}

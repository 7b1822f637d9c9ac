using Jitter2.Dynamics;

namespace LastLift.Engine;

/// <summary>Notes the contacts that begin during a step, and reports them once the solver has finished.</summary>
internal sealed class ContactLog
{
    private readonly List<(Collider Collider, Contact Contact)> _begun = [];

    /// <summary>Notes one moving body's side of a contact, and the other side too if that is scenery.</summary>
    public void Note(RigidBody mover, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var isFirst = arbiter.Body1 == mover;
        var own = ColliderOf(mover, data.Key);
        var other = ColliderOf(isFirst ? arbiter.Body2 : arbiter.Body1, data.Key);
        if (own is null || other is null)
            return;

        Vector3 point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        Vector3 normal = isFirst ? -data.Contact0.Normal : data.Contact0.Normal;

        // The bodies still hold their velocities from before the step, that is, from before the blow.
        var closing = (other.Owner?.Velocity ?? Vector3.Zero) - own.Owner!.Velocity;
        _begun.Add((own, new Contact(other, point, normal, closing)));
        if (other.InSolver!.Carrier is null)
            _begun.Add((other, new Contact(own, point, -normal, -closing)));
    }

    public void Report()
    {
        foreach (var (collider, contact) in _begun)
            Behaviour.TellCollided(collider, contact);

        _begun.Clear();
    }

    /// <summary>
    /// Null for a shape that the game has withdrawn, such as a part of a body that waits to leave the solver: what
    /// it still meets there has no collider left to hear of it.
    /// </summary>
    private static Collider? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((SolverShape)shape).Collider is var collider && collider.InSolver == shape ? collider : null;
        }

        return null;
    }
}

namespace LastLift.Engine;

// Heard by the running behaviours on a collider's node, and on the node of the body that it belongs to. To keep a
// child's trigger from the parent's ears, give the child a kinematic body of its own.
public abstract partial class Behaviour
{
    /// <summary>Two colliders began to overlap. At least one is a trigger, and at least one has a body.</summary>
    protected virtual void OnEntered(Collider other) { }

    /// <summary>They have moved apart. Not called when one of them is disabled or destroyed.</summary>
    protected virtual void OnExited(Collider other) { }

    protected virtual void OnCollided(Contact contact) { }

    /// <summary>Called once for each particle.</summary>
    protected virtual void OnHitByParticle(Node emitter) { }

    internal static void TellEntered(Collider collider, Collider other) =>
        Tell(collider, other, static (listener, news) => listener.OnEntered(news));

    internal static void TellExited(Collider collider, Collider other) =>
        Tell(collider, other, static (listener, news) => listener.OnExited(news));

    internal static void TellCollided(Collider collider, Contact contact) => Tell(collider, contact, HearContact);

    internal static void TellCollided(Node node, Contact contact) => Tell(node, contact, HearContact);

    internal static void TellHitByParticle(Collider collider, Node emitter) =>
        Tell(collider, emitter, static (listener, news) => listener.OnHitByParticle(news));

    private static Action<Behaviour, Contact> HearContact => static (listener, news) => listener.OnCollided(news);

    private static void Tell<T>(Collider collider, T news, Action<Behaviour, T> hear)
    {
        var carrier = collider.Owner?.Node;
        Tell(collider.Node, news, hear);
        if (carrier is not null && carrier != collider.Node)
            Tell(carrier, news, hear);
    }

    private static void Tell<T>(Node node, T news, Action<Behaviour, T> hear)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Behaviour { IsRunning: true } listener)
                Log.Guard(listener, news, hear);
        }
    }
}

/*
 * Builds the props that the physics and particle tests share, and the listener that records what
 * happens to them. Spawn puts a collider on a node of its own, with an Ear and perhaps a Body.
 * RagDoll nests limbs under one root, joins them to their holders and spawns the finished tree,
 * and FallingHeap stacks several such dolls and lets them go. Tests then advance the world and
 * read positions or the lists in Ear.
 */
namespace LastLift.Engine.Tests;

/// <summary>Small physical objects for tests.</summary>
internal static class Things
{
    /// <summary>A wide slab whose top is at height 0.</summary>
    public static BoxCollider Floor() => Spawn(new BoxCollider { Size = new Vector3(400, 2, 400) }, Vector3.Down);

    /// <summary>
    /// Adds the parts before the node goes on stage, so that they enter the scene together. The
    /// node is named after the collider's type, and without a body the collider stays fixed.
    /// </summary>
    public static T Spawn<T>(T collider, Vector3 position, Body? body = null, int layer = 0) where T : Collider
    {
        var node = new Node(typeof(T).Name) { LocalPosition = position, Layer = layer };
        node.Add(collider);
        node.Add(new Ear());
        if (body is not null)
            node.Add(body);
        return Stage.Spawn(collider);
    }

    /// <summary>A kinematic figure of eleven jointed limbs on layer 1, hips first.</summary>
    public static List<Body> RagDoll(Vector3 position)
    {
        var root = new Node("Doll") { LocalPosition = position, Layer = 1 };
        var hips = Limb(root, "Hips", new Vector3(0, 2.2f, 0), length: 0.5f, radius: 0.45f);
        var chest = Swing(hips, "Chest", new Vector3(0, 0.5f, 0), length: 1, radius: 0.5f);
        Swing(chest, "Head", new Vector3(0, 1.1f, 0), length: 0.8f, radius: 0.4f);
        // Two sides of thigh, shin, arm and forearm make eight limbs, which with hips, chest and
        // head gives eleven.
        foreach (var side in new[] { -1f, 1f })
        {
            Bend(Swing(hips, "Thigh", new Vector3(side * 0.3f, 0, 0), length: -1.1f, radius: 0.22f), "Shin");
            Bend(Swing(chest, "Arm", new Vector3(side * 0.7f, 0.9f, 0), length: -1.1f, radius: 0.18f), "Forearm");
        }

        return Stage.Spawn(root).AllBelow<Body>();
    }

    /// <summary>Rag dolls let go in stacked rows, a little apart, so that they fall into one heap.</summary>
    public static List<List<Body>> FallingHeap(int dolls, int columns)
    {
        // Doll 7 in 4 columns goes to column 3 of row 1, at (4.5, 5, 0.4). ToList spawns the whole
        // heap before the first limb is let go.
        var heap = Enumerable.Range(0, dolls)
            .Select(i => RagDoll(new Vector3(i % columns * 1.5f, 2 + i / columns * 3, i % 3 * 0.4f))).ToList();
        heap.ForEach(doll => doll.ForEach(limb => limb.IsKinematic = false));
        return heap;
    }

    private static Body Swing(Body holder, string name, Vector3 at, float length, float radius)
    {
        var limb = Limb(holder.Node, name, at, length, radius);
        limb.Node.Add(new SwingJoint { Connected = holder });
        return limb;
    }

    /// <summary>
    /// Thigh and arm are both 1.1 long, so one offset puts the knee or the elbow at the far end.
    /// </summary>
    private static void Bend(Body holder, string name) =>
        Limb(holder.Node, name, new Vector3(0, -1.1f, 0), length: -1, radius: 0.18f)
            .Node.Add(new BendJoint { Connected = holder, Max = 120 });

    private static Body Limb(Node parent, string name, Vector3 at, float length, float radius)
    {
        var node = parent.Child(name, at);
        // The node sits at the joint and the capsule runs from there. A length of -1.1 gives a
        // height of 1.1 centred 0.55 below the node, so a negative length hangs down.
        node.Add(new CapsuleCollider { Radius = radius, Height = MathF.Abs(length), Center = Vector3.Up * length / 2 });
        return node.Add(new Body { IsKinematic = true, SpinDrag = 2 });
    }
}

/// <summary>Writes down what its node is told.</summary>
internal sealed class Ear : Behaviour
{
    /// <summary>
    /// Trigger entries, exits and particle strikes share this list, in order of arrival.
    /// </summary>
    public List<string> Heard { get; } = [];
    public List<Contact> Contacts { get; } = [];

    protected override void OnEntered(Collider other) => Heard.Add("in");

    protected override void OnExited(Collider other) => Heard.Add("out");

    protected override void OnHitByParticle(Node emitter) => Heard.Add(emitter.Name);

    protected override void OnCollided(Contact contact) => Contacts.Add(contact);
}

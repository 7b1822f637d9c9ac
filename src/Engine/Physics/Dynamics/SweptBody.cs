namespace LastLift.Engine;

/// <summary>
/// A missile: a ball that flies at its velocity and stops at the first collider in its way, triggers included. It
/// sweeps its path, so no speed carries it through a wall. Its node hears <c>OnCollided</c>.
/// </summary>
public sealed class SweptBody : Behaviour
{
    public required LayerSet Hits { get; init; }
    public float Radius { get; init; } = 0.3f;
    public Vector3 Velocity { get; set; }

    protected override void OnFrame()
    {
        var reach = Velocity.Length() * Time.Delta;
        if (reach == 0)
            return;

        var path = new Ray(Node.Position, Velocity);
        if (!Physics.SweepBall(path, Radius, reach, Hits, out var hit))
        {
            Node.Position = path.At(reach);
            return;
        }

        var contact = new Contact(hit.Collider, hit.Point, hit.Normal, -Velocity);
        Node.Position = path.At(hit.Distance);
        Velocity = Vector3.Zero;
        TellCollided(Node, contact);
    }
}

namespace LastLift.Engine;

/// <summary>
/// Makes the colliders on and under its node one moving thing. A kinematic body goes where its node is put and costs
/// the solver nothing; a free one falls, bounces and moves its node. Moving a free body's node teleports it.
/// </summary>
public sealed class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _spin;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                Reclassify();
        }
    }

    public bool Falls { get; set; } = true;
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;
    public float Friction { get; init; } = 0.6f;

    /// <summary>Contacts do not turn the body; its node can still be turned.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>For a small, fast body that must not pass through a thin wall between two steps.</summary>
    public bool IsFast { get; init; }

    /// <summary>Zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => Drive(value, _spin);
    }

    /// <summary>In radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => Drive(_velocity, value);
    }

    /// <summary>Whether a free body has come to rest, after which it costs nothing until it is disturbed.</summary>
    public bool IsResting => Free is { IsAsleep: true };

    /// <summary>The solver's side of the body, while it is free.</summary>
    internal FreeBody? Free { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    public void AddTorqueImpulse(Vector3 impulse) => Free?.Twist(impulse);

    /// <summary>An impulse away from a centre that fades to nothing at the radius.</summary>
    /// <param name="upwards">How far below the centre the push seems to come from, which lifts the body.</param>
    public void AddBlastImpulse(float force, Vector3 centre, float radius, float upwards = 0)
    {
        var bounds = Node.GetBelow<Collider>()?.Bounds ?? new Bounds(Node.Position, Node.Position);
        var distance = Vector3.Distance(centre, Vector3.Clamp(centre, bounds.Min, bounds.Max));
        var source = centre + Vector3.Down * upwards;
        var away = (bounds.Centre - source).Normalized;
        var impulse = (away == Vector3.Zero ? Vector3.Up : away) * (force * (1 - Scalar.ShareOf(0, radius, distance)));
        AddImpulse(impulse);

        // The blast strikes the side nearest to it, and that sets the body tumbling.
        AddTorqueImpulse(Vector3.Cross(Vector3.Clamp(source, bounds.Min, bounds.Max) - bounds.Centre, impulse));
    }

    /// <summary>As <see cref="AddBlastImpulse"/>, pushing for the length of one step.</summary>
    public void AddBlastForce(float force, Vector3 centre, float radius, float upwards = 0) =>
        AddBlastImpulse(force * Time.Step, centre, radius, upwards);

    internal void Observe(Vector3 velocity, Vector3 spin) => (_velocity, _spin) = (velocity, spin);

    protected override void OnEnabled()
    {
        Node.OwnBody = this;
        Reclassify();
    }

    protected override void OnDisabled()
    {
        Node.OwnBody = null;
        Reclassify();
    }

    private void Drive(Vector3 velocity, Vector3 spin)
    {
        if (IsKinematic)
            return;

        Observe(velocity, spin);
        Free?.IsDriven = true;
    }

    private void Reclassify()
    {
        Node.Disturb();
        if (Free is not null)
        {
            Free.IsRetired = true;
            Free = null;
            Observe(Vector3.Zero, Vector3.Zero);
        }

        if (IsRunning && !IsKinematic)
            World.Current.Physics.Solver.Add(Free = new FreeBody(this));
    }
}

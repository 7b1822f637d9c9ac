using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LastLift.Engine;

/// <summary>Keeps a free <see cref="Body"/>, its node and the solver's rigid body in agreement.</summary>
internal sealed class FreeBody(Body body)
{
    /// <summary>In radians a second. Joints cannot hold a limb that turns much further than this in a step.</summary>
    private const float FastestSpin = 18;

    /// <summary>A slim limb is given the inertia of a fatter one, which keeps a rag doll from jittering.</summary>
    private const float LeastInertiaShare = 0.6f;

    private const float RestingSpin = 1f;
    private const float RestingSpeed = 0.8f;
    private static readonly TimeSpan RestingTime = TimeSpan.FromSeconds(0.3);

    private readonly List<SolverShape> _parts = [];
    private Vector3 _centreOfMass;
    private Vector3 _inertia;
    private Vector3 _twist;
    private (Vector3 Position, Quaternion Rotation) _before, _after, _written;
    private bool _partsChanged = true;
    private bool _isShownAsleep;

    public RigidBody? Rigid { get; private set; }
    public int Depth { get; } = body.Node.Depth;
    public bool IsAsleep => Rigid is { IsActive: false };

    /// <summary>The game has set a velocity since the last step.</summary>
    public bool IsDriven { get; set; }

    /// <summary>The body is no longer free; the solver drops it at its next step.</summary>
    public bool IsRetired { get; set; }

    private Node Node => body.Node;

    public void Add(SolverShape part)
    {
        _parts.Add(part);
        _partsChanged = true;
    }

    public void Remove(SolverShape part)
    {
        _parts.Remove(part);
        _partsChanged = true;
    }

    public void Twist(Vector3 impulse) => (_twist, IsDriven) = (_twist + impulse, true);

    /// <param name="freeing">How many more bodies may enter the solver in this step.</param>
    public void BeforeStep(Solver solver, float seconds, ref int freeing)
    {
        if (Rigid is null && freeing-- <= 0)
            return;

        if (_partsChanged)
            Build(solver);
        else
            FollowNode();

        var rigid = Rigid!;
        if (IsDriven)
            TakeVelocities(rigid);

        rigid.AffectedByGravity = body.Falls;

        // The solver damps by the step, and slow motion shortens the step.
        rigid.Damping = (Scalar.Saturate(body.Drag * seconds), Scalar.Saturate(body.SpinDrag * seconds));
    }

    public void AfterStep()
    {
        if (Rigid is not { } rigid)
            return;

        _before = _after;
        _after = (rigid.Position, rigid.Orientation);
        _isShownAsleep &= !rigid.IsActive;
        body.Observe(rigid.Velocity, rigid.AngularVelocity);
    }

    /// <summary>
    /// Puts the node part of the way through the last step, so that motion is smooth at any frame rate.
    /// </summary>
    public void Show(float stepFraction)
    {
        if (Rigid is null || IsRetired || _isShownAsleep)
            return;

        FollowNode();
        var rotation = Quaternion.Lerp(_before.Rotation, _after.Rotation, stepFraction);
        Node.SetPose(
            Vector3.Lerp(_before.Position, _after.Position, stepFraction) - rotation * _centreOfMass, rotation);
        _written = (Node.LocalPosition, Node.LocalRotation);
        _isShownAsleep = IsAsleep && _before == _after;
    }

    public void Leave(Solver solver)
    {
        if (Rigid is not null)
            solver.Remove(Rigid);
        Rigid = null;
    }

    private void Build(Solver solver)
    {
        Leave(solver);
        var rigid = Rigid = solver.CreateMover();
        Weigh();
        _before = _after = (Node.Position + Node.Rotation * _centreOfMass, Node.Rotation);
        _written = (Node.LocalPosition, Node.LocalRotation);
        (rigid.Position, rigid.Orientation) = _after;
        foreach (var part in _parts)
            rigid.AddShape(part, MassInertiaUpdateMode.Preserve);

        rigid.SetMassInertia(new JSymmetricMatrix { M11 = _inertia.X, M22 = _inertia.Y, M33 = _inertia.Z }, body.Mass);
        rigid.AllowedMotion = body.StaysUpright ? MotionAxes.Linear : MotionAxes.All;
        (rigid.Friction, rigid.EnableCcd) = (body.Friction, body.IsFast);
        (rigid.DeactivationThreshold, rigid.DeactivationTime) = ((RestingSpin, RestingSpeed), RestingTime);
        (_partsChanged, _isShownAsleep, IsDriven) = (false, false, true);
    }

    // The body weighs as the box round all its parts would.
    private void Weigh()
    {
        var unturn = Quaternion.Conjugate(Node.Rotation);
        Bounds? all = null;
        foreach (var part in _parts)
        {
            var placed = part.Collider.Placed;
            part.Local =
                new PlacedShape(placed.Shape, unturn * (placed.Centre - Node.Position), unturn * placed.Rotation);
            all = all?.Including(part.Local.Bounds) ?? part.Local.Bounds;
        }

        _centreOfMass = all?.Centre ?? Vector3.Zero;
        foreach (var part in _parts)
            part.Local = part.Local with { Centre = part.Local.Centre - _centreOfMass };

        var size = all?.Size ?? Vector3.One;
        var across = size.LengthSquared();
        _inertia =
            Vector3.Max(new Vector3(across) - size * size, new Vector3(across * LeastInertiaShare)) * (body.Mass / 12);
    }

    private void FollowNode()
    {
        var isMoved = Node.LocalPosition != _written.Position;
        if (!isMoved && Node.LocalRotation == _written.Rotation)
            return;

        Rigid!.Orientation = _before.Rotation = _after.Rotation = Node.Rotation;
        if (isMoved)
            Rigid.Position = _before.Position = _after.Position = Node.Position + Node.Rotation * _centreOfMass;

        _written = (Node.LocalPosition, Node.LocalRotation);
    }

    private void TakeVelocities(RigidBody rigid)
    {
        var turn = _after.Rotation;
        var spin = body.AngularVelocity + turn * (Quaternion.Conjugate(turn) * _twist / _inertia);
        rigid.Velocity = body.Velocity;
        rigid.AngularVelocity = spin.LimitedTo(FastestSpin);
        (_twist, IsDriven) = (Vector3.Zero, false);
    }
}

using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace LastLift.Engine;

/// <summary>Moves the free bodies with Jitter2. It holds solids only, and does not run while nothing is free.</summary>
internal sealed class Solver(CollisionTable table, ContactLog contacts) : IDisposable
{
    /// <summary>Parents before children, because placing a bone moves the bones under it.</summary>
    private readonly List<FreeBody> _bodies = [];

    /// <summary>
    /// Bodies that newly go free are brought into the solver at most this many a step. A blast that throws a hundred
    /// rag dolls at once frees over a thousand limbs; the last of them wait a few steps, riding on their nodes.
    /// </summary>
    private const int MostFreedAStep = 200;

    /// <summary>
    /// Bodies that are done with leave the solver at most this many a step: taking a heap of rag dolls away at once
    /// would take longer than a frame. The last of them wait a few steps, unseen and unheard; see
    /// <see cref="ContactLog"/>.
    /// </summary>
    private const int MostLeavingAStep = 300;

    /// <summary>
    /// From so many free bodies on, a step is solved on several threads, since a heap of rag dolls would otherwise
    /// take longer than a frame. Groups of bodies that touch are solved in a fixed order, so play stays repeatable.
    /// </summary>
    private const int ManyBodies = 400;

    /// <summary>A few, so that the solver leaves the rest of the machine to drawing.</summary>
    private const int MostSolvingThreads = 4;

    /// <summary>The tag of a body that waits to leave.</summary>
    private static readonly object Leaving = new();

    private readonly List<Collider> _changed = [];
    private readonly List<Joint> _joints = [];
    private readonly Queue<RigidBody> _leaving = [];
    private Jitter2.World? _space;

    private Jitter2.World Space => _space ??= Create();

    /// <summary>Whether the body waits to leave, which it does with its contacts and constraints.</summary>
    public static bool IsLeaving(RigidBody rigid) => rigid.Tag == Leaving;

    public void Add(FreeBody body)
    {
        var place = _bodies.Count;
        while (place > 0 && _bodies[place - 1].Depth > body.Depth)
            place--;
        _bodies.Insert(place, body);
    }

    public void Add(Joint joint)
    {
        if (!joint.IsListed)
            _joints.Add(joint);
        joint.IsListed = true;
    }

    public void NoteChange(Collider solid)
    {
        if (solid.AwaitsSolver)
            return;

        solid.AwaitsSolver = true;
        _changed.Add(solid);
    }

    public RigidBody CreateMover()
    {
        var rigid = Space.CreateRigidBody();
        rigid.BeginCollide += arbiter => contacts.Note(rigid, arbiter);
        return rigid;
    }

    public void Remove(RigidBody rigid)
    {
        // Whatever lay asleep on it must notice that it has gone.
        foreach (var contact in rigid.Contacts)
            (contact.Body1 == rigid ? contact.Body2 : contact.Body1).SetActivationState(true);

        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        Space.Remove(rigid);
    }

    public void Step(float seconds)
    {
        DropRetired();

        // After the bodies: a figure taken away whole has taken its joints' constraints with it.
        _joints.RemoveAll(static joint => joint.LetGoIfOff());
        foreach (var solid in _changed)
            Update(solid);
        _changed.Clear();
        if (_bodies.Count == 0)
            return;

        var freeing = MostFreedAStep;
        foreach (var body in _bodies)
            body.BeforeStep(this, seconds, ref freeing);
        foreach (var joint in _joints)
            joint.Fasten(Space);

        Space.Step(seconds, multiThread: _bodies.Count >= ManyBodies);
        foreach (var body in _bodies)
            body.AfterStep();
    }

    public void Show(float stepFraction)
    {
        foreach (var body in _bodies)
            body.Show(stepFraction);
    }

    public void Dispose() => _space?.Dispose();

    // Joints open with a single substep; few iterations in each of two are cheaper than many in one.
    private Jitter2.World Create()
    {
        var threads = Jitter2.Parallelization.ThreadPool.Instance;
        if (threads.ThreadCount > MostSolvingThreads)
            threads.ChangeThreadCount(MostSolvingThreads);

        var space = new Jitter2.World
        {
            Gravity = Physics.Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (3, 1),
        };
        space.DynamicTree.Filter = MayTouch;
        return space;
    }

    /// <summary>
    /// Decides once, when two boxes first overlap, whether the pair is kept at all. Judged at every step instead, a
    /// heap of rag dolls, whose limbs overlap each other by the thousand and never touch, cost more than their joints.
    /// </summary>
    private bool MayTouch(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        Jitter2.World.DefaultDynamicTreeFilter(first, second)
        && table.Blocks(((SolverShape)first).Layer, ((SolverShape)second).Layer);

    private void DropRetired()
    {
        foreach (var body in _bodies)
        {
            if (body.IsRetired && body.Rigid is { } rigid)
            {
                rigid.Tag = Leaving;
                _leaving.Enqueue(rigid);
            }
        }

        _bodies.RemoveAll(static body => body.IsRetired);
        for (var left = 0; left < MostLeavingAStep && _leaving.TryDequeue(out var rigid); left++)
            Remove(rigid);
    }

    private void Update(Collider collider)
    {
        collider.AwaitsSolver = false;
        var isSolid = collider.IsRunning && !collider.IsTrigger;
        var carrier = collider.Owner?.Free;
        // The pairs of a shape are judged by the layer it entered with, so a shape that changes layer enters anew.
        if (collider.InSolver is { } old && (!isSolid || old.Carrier != carrier || old.Layer != collider.Node.Layer))
            Withdraw(old);
        if (!isSolid)
            return;

        var shape = collider.InSolver ?? Enter(collider, carrier);
        shape.Local = shape.Local with { Shape = collider.Placed.Shape };
        if (carrier is null)
            (shape.RigidBody.Position, shape.RigidBody.Orientation) =
                (collider.Placed.Centre, collider.Placed.Rotation);
    }

    private SolverShape Enter(Collider collider, FreeBody? carrier)
    {
        var shape = collider.InSolver = new SolverShape(collider, carrier)
        {
            Local = new PlacedShape(collider.Placed.Shape, Vector3.Zero, Quaternion.Identity),
        };
        if (carrier is not null)
        {
            carrier.Add(shape);
            return shape;
        }

        // Contacts take the greater of two frictions, so leaving it at 0 here lets the mover's decide.
        var fixture = Space.CreateRigidBody();
        (fixture.MotionType, fixture.Friction, fixture.Position) = (MotionType.Static, 0, collider.Placed.Centre);
        fixture.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return shape;
    }

    private void Withdraw(SolverShape shape)
    {
        shape.Collider.InSolver = null;
        if (shape.Carrier is { } carrier)
            carrier.Remove(shape);
        else
            Remove(shape.RigidBody);
    }
}

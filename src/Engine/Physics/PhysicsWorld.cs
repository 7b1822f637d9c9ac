/*
 * Each step looks for triggers among the refreshed colliders, then runs the solver, and only
 * afterwards lets the contacts and then the triggers report.
 */
namespace LastLift.Engine;

/// <summary>The physics of one running game, and the order of a step.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly ContactLog _contacts = new();
    private readonly TriggerWatch _triggers;

    public PhysicsWorld(CollisionTable table)
    {
        _triggers = new TriggerWatch(table);
        Solver = new Solver(table, _contacts);
        // Comes after Solver is set, because the index is handed that solver's NoteChange.
        Colliders = new ColliderIndex(Solver.NoteChange);
    }

    public ColliderIndex Colliders { get; }
    public Solver Solver { get; }

    public void Step(float seconds)
    {
        _triggers.Find(Colliders.Refreshed());
        Solver.Step(seconds);

        _contacts.Report();
        _triggers.Report();
    }

    public void Dispose() => Solver.Dispose();
}

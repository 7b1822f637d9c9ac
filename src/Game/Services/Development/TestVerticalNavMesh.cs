namespace LastLift.Services;

/// <summary>
/// A development aid: rises until it meets a trigger, steps forward onto the floor there and walks on.
/// </summary>
public sealed class TestVerticalNavMesh : Behaviour
{
    private const float SteppingSeconds = 1;

    private bool _run;

    public required NavAgent Agent { get; init; }
    public required Node Target { get; init; }

    /// <summary>The tag of the trigger at the top.</summary>
    public string RunTrigger { get; init; } = "RunTrigger";

    protected override void OnCreated() => Agent.Enabled = false;

    protected override void OnStarted() => Run(Climb());

    protected override void OnEntered(Collider other) => _run |= other.Node.Tag == RunTrigger;

    private IEnumerator<Wait> Climb()
    {
        while (!_run)
        {
            Node.Position += Node.Up * Time.Delta;
            yield return Wait.Step;
        }

        for (var elapsed = 0f; elapsed < SteppingSeconds; elapsed += Time.Delta)
        {
            Node.Position += Node.Forward * Time.Delta;
            yield return Wait.Frame;
        }

        Agent.Enabled = true;
        Agent.HeadFor(Target.Position);
    }
}

namespace LastLift.Services;

/// <summary>A development aid: sends an agent to a point.</summary>
public sealed class NavMeshTest : Behaviour
{
    public required NavAgent NavAgent { get; init; }
    public required Node Target { get; init; }

    protected override void OnStarted() => NavAgent.HeadFor(Target.Position);
}

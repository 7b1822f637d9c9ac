namespace LastLift.Presentation;

/// <summary>Makes room among the results for a boss, if one was killed.</summary>
public sealed class PointsPanel : Behaviour
{
    public float StartDelay { get; init; } = 2;

    public void CheckExpand()
    {
        if (GameManager.Required.BossKill > 0)
            Node.Require<Animator>().Fire("Expand");
    }

    protected override void OnCreated() => CallLater(CheckExpand, StartDelay);
}

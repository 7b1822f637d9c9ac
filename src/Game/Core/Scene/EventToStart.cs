namespace LastLift.Core;

/// <summary>Raises an event once, a while after it starts.</summary>
public sealed class EventToStart : Behaviour
{
    public Action? Event { get; set; }
    public float DelayInSeconds { get; init; }

    protected override void OnStarted() => Run(RaiseLater());

    private IEnumerator<Wait> RaiseLater()
    {
        yield return Wait.Seconds(DelayInSeconds);
        Event?.Invoke();
    }
}

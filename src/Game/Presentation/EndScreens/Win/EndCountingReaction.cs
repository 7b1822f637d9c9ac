namespace LastLift.Presentation;

/// <summary>Plays a sound at every end of a counter.</summary>
public sealed class EndCountingReaction : Component
{
    public required SmoothlyCounter Counter { get; init; }
    public Speaker? Source { get; init; }

    protected override void OnCreated() => Counter.EndCalculate += React;

    protected override void OnDestroyed() => Counter.EndCalculate -= React;

    private void React() => Source?.Play();
}

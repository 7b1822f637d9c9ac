namespace LastLift.Core;

/// <summary>Raises an event a while after each time it is asked to.</summary>
public sealed class DelaySceneEvent : Behaviour
{
    public Action? Event { get; set; }
    public float DelayInSeconds { get; init; } = 0.5f;

    /// <summary>Carries the wait, so that it outlasts this node being switched off.</summary>
    public CoroutineRunner? CoroutineRunner { get; init; }

    public void RunEvent() => ((Behaviour?)CoroutineRunner ?? this).Run(RaiseLater());

    private IEnumerator<Wait> RaiseLater()
    {
        yield return Wait.Seconds(DelayInSeconds);
        Event?.Invoke();
    }
}

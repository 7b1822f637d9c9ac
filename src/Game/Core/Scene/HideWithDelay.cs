namespace LastLift.Core;

/// <summary>Switches its node off a while after each time it is enabled.</summary>
public sealed class HideWithDelay : Behaviour
{
    private Routine? _hide;

    public float DelayInSeconds { get; init; } = 5;

    protected override void OnEnabled()
    {
        _hide?.Stop();
        _hide = Run(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(DelayInSeconds);
        Node.Active = false;
    }
}

namespace LastLift.Core;

/// <summary>Hurries its counters to their ends, a frame after it is switched on.</summary>
public sealed class SkipAnimationButton : Behaviour
{
    public required IReadOnlyList<SmoothlyCounter> Counters { get; init; }
    public float SpeedUpMultipliyer { get; init; } = 20;

    /// <summary>Skips now. A counter that has been skipped already is left alone.</summary>
    public void EditorSkipButton()
    {
        foreach (var counter in Counters)
            counter.SkipCounting(SpeedUpMultipliyer);
    }

    protected override void OnStarted() => _ = SkipNextFrame();

    private async Job SkipNextFrame()
    {
        await Delay(Wait.Frame);
        EditorSkipButton();
    }
}

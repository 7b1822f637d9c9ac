/*
 * Passes the first click to BoxFiller.CustomEndCount, which does nothing if a count has already
 * ended, and ignores later clicks.
 */
namespace LastLift.Meta;

/// <summary>Lets one click skip the box's count.</summary>
public sealed class SkipBoxFillingAnimationButton : ButtonListener
{
    private bool _wasSkipped;

    public required BoxFiller BoxFiller { get; init; }

    protected override void OnClicked()
    {
        if (!_wasSkipped)
            BoxFiller.CustomEndCount();
        _wasSkipped = true;
    }
}

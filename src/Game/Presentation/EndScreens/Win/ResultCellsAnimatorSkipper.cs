/*
 * Calls ShowCell on each listed cell at a click; cells already revealed ignore the call, so
 * clicking again or halfway through the sequence replays nothing.
 */
namespace LastLift.Presentation;

/// <summary>Reveals all result cells at a click.</summary>
public sealed class ResultCellsAnimatorSkipper : Component
{
    public required IReadOnlyList<ResultCellAnimator> ResultCellAnimators { get; init; }
    public required Button SkipAnimationButton { get; init; }

    public void OnSkipAnimationButtonClick()
    {
        foreach (var cell in ResultCellAnimators)
            cell.ShowCell();
    }

    protected override void OnCreated() => SkipAnimationButton.Clicked += OnSkipAnimationButtonClick;

    protected override void OnDestroyed() => SkipAnimationButton.Clicked -= OnSkipAnimationButtonClick;
}

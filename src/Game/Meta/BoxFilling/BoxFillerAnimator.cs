/*
 * Listens for the end of each count and fires the opening animation and sound when the box is
 * full. Leaving is a separate step: GetItem hides the box and shows the score after a delay.
 */
namespace LastLift.Meta;

/// <summary>Bursts the full box open, and leaves for the score once its helicopter is taken.</summary>
public sealed class BoxFillerAnimator : Component
{
    public required BoxFiller BoxFiller { get; init; }
    public required WinPanelShowHideContent WinPanelShowHideContent { get; init; }
    public required Animator Animator { get; init; }
    public required Speaker FullOpenSound { get; init; }
    public float DelayBeforeOpenNextScreen { get; init; } = 2.5f;

    public void GetItem() => WinPanelShowHideContent.HideBoxFillerShowScorePanel("GetItem", DelayBeforeOpenNextScreen);

    protected override void OnCreated() => BoxFiller.EndCount += OnCounted;

    private void OnCounted(float value)
    {
        // A partly filled box stays shut; a later count may still fill it.
        if (value < 1)
            return;

        Animator.Fire("OpenItem");
        FullOpenSound.Play();
    }
}

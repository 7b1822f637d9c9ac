namespace LastLift.Meta;

/// <summary>Leaves the box for the score when the player declines, or when added filling was not enough.</summary>
public sealed class BoxFillingGoToNextScreen : Component
{
    private bool _needToGoNextScreenAfterEndCount;

    public required Button NoThanks { get; init; }
    public required BoxFiller BoxFiller { get; init; }
    public required WinPanelShowHideContent WinPanelShowHideContent { get; init; }
    public float DelayBeforeHide { get; init; } = 2;

    public void OnIncreaseFillingButtonClick() => _needToGoNextScreenAfterEndCount = true;

    protected override void OnCreated()
    {
        NoThanks.Clicked += () => Leave(0);
        BoxFiller.EndCount += value =>
        {
            if (_needToGoNextScreenAfterEndCount && value < 1)
                Leave(DelayBeforeHide);
        };
    }

    private void Leave(float delay) => WinPanelShowHideContent.BoxFillerCounted(0.5f, delay);
}

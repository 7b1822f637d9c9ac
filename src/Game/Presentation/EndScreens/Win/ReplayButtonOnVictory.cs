namespace LastLift.Presentation;

/// <summary>Makes the button on its node play the level just won again.</summary>
public sealed class ReplayButtonOnVictory : ButtonListener
{
    private bool _levelDecreased;

    public required UIGame UiGame { get; init; }

    protected override void OnClicked()
    {
        if (_levelDecreased)
            return;

        _levelDecreased = true;
        LevelSystem.Instance.DecreaseLevel();
        UiGame.RetryWithInterstitial();
    }
}

namespace LastLift.Presentation;

/// <summary>Makes the button on its node play the level just won again.</summary>
public sealed class ReplayButtonOnVictory : Component
{
    private bool _levelDecreased;

    public required UIGame UiGame { get; init; }

    protected override void OnCreated() => Node.Require<Button>().Clicked += Replay;

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= Replay;

    private void Replay()
    {
        if (_levelDecreased)
            return;

        _levelDecreased = true;
        LevelSystem.Instance.DecreaseLevel();
        UiGame.RetryWithInterstitial();
    }
}

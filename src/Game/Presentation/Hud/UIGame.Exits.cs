namespace LastLift.Presentation;

public sealed partial class UIGame
{
    private bool _retryLevel;
    private bool _wasSkipped;

    public event Action? GoToLobby;

    /// <summary>After a loss the level again, after a win the lobby.</summary>
    public void Retry() => RetryWithCondition(showAds: false);

    /// <inheritdoc cref="Retry"/>
    public void RetryWithoutCondition() => Retry();

    /// <inheritdoc cref="Retry"/>
    public void GetBoost() => Retry();

    /// <summary>Loads the level at the current index even after a win.</summary>
    public void RetryWithInterstitial()
    {
        _retryLevel = true;
        Retry();
        GameAnalTool.ReplayToLvl();
    }

    public void RetryWithCondition(bool showAds)
    {
        SettleAndSave();
        if (!_win || _retryLevel)
            LevelSystem.Instance.StartLvL();
        else
            ChooseNextScene();
    }

    /// <param name="showAds">Whether an advertisement paid for it.</param>
    public void ContinueLevel(bool showAds)
    {
        _retryLevel = true;
        SaveLoadSystem.SaveFailCount(SaveLoadSystem.LoadFailCount() + 1);
        RetryWithCondition(showAds);
        GameAnalTool.ContinueToLvl(showAds);
    }

    /// <summary>Can be asked for once in a level, whatever becomes of the advertisement.</summary>
    public void SkipLevel()
    {
        if (_wasSkipped)
            return;

        _wasSkipped = true;
        AdsInitializer.Required.WatchRewardAdAndGetReward(SkipLevelOnRewardViewed);
    }

    public void SkipLevelOnRewardViewed(bool success)
    {
        if (!success)
            return;

        GameAnalTool.SkipToLvl();
        LevelSystem.Instance.CompliteLvl();
        _win = true;
        Retry();
    }

    public void BackToMenu()
    {
        GoToLobby?.Invoke();
        SettleAndSave();
        LevelSystem.Instance.LoadLobby();
        GameAnalTool.OnEventReturnMainMenu();
    }

    public void ChooseNextScene() => LevelSystem.Instance.LoadLobby();

    public void TryReturnToFirstMap(LevelSystem levelSystem)
    {
        if (levelSystem.CurentLvl >= levelSystem.LevelsInGame())
            levelSystem.CurentLvl = 0;
    }

    // Nothing is stored while a level's scene is loaded, and the next scene may be a level again.
    private static void SettleAndSave()
    {
        MyPlayerSettings.TrySaveDebriffMoney();
        PlayerProgressLoader.Required.Save(endOfLevel: true);
    }
}

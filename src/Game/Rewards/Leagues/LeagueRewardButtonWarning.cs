namespace LastLift.Rewards;

/// <summary>Counts the league rewards that wait to be claimed, and shows a badge while there are any.</summary>
public sealed class LeagueRewardButtonWarning : Component, IWarning, IInitializingItem
{
    private int _canGetRewardCount;

    static LeagueRewardButtonWarning() => StaticState.OnReset(() => Instance = null);

    public static LeagueRewardButtonWarning? Instance { get; private set; }

    public required Node Warning { get; init; }

    public bool NeedShowWarning => Warning.Active;

    public void Initialize() => Instance = this;

    public void AddCanGetRewardCount()
    {
        _canGetRewardCount++;
        Warning.Active = true;
    }

    public void RemoveCanGetRewardCount()
    {
        if (--_canGetRewardCount <= 0)
            Warning.Active = false;
        Log.Info("remove can get reward");
    }
}

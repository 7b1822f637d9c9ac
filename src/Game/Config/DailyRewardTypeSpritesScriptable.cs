namespace LastLift.Config;

/// <summary>The picture of each kind of reward.</summary>
public sealed record DailyRewardTypeSpritesScriptable(Dictionary<DailyRewardType, Picture> Data);

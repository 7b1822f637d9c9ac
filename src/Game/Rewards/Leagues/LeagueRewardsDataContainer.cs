namespace LastLift.Rewards;

/// <summary>The pictures and names of what the leagues pay.</summary>
public sealed record LeagueRewardsDataContainer(
    DailyRewardTypeSpritesScriptable ResourceSprites, LootboxStringColorScriptable LootboxData)
{
    public Picture GetResourceSprite(DailyRewardType type) => ResourceSprites.Data[type];

    public LootboxDataColor GetLootboxData(LootboxKeyColor color) => LootboxData.Data[color];
}

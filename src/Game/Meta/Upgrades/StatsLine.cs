namespace LastLift.Meta;

/// <summary>Says which stat a line of the stats panel is about.</summary>
public sealed class StatsLine : Component
{
    public required GunStatType Type { get; init; }
    public required GunsStatsScriptable GunsStats { get; init; }

    public StatProgress ProgressOf(ShopContentTypeInformation gun) => new(GunsStats, gun, Type);
}

namespace LastLift.Rewards;

/// <summary>One daily mission: what it asks for and what it pays.</summary>
public sealed class DailyMissions
{
    /// <summary>Everything that is stored of the mission goes by this, so no two missions share one.</summary>
    public required MissionType Type { get; init; }

    public required string NameEng { get; init; }
    public required string NameRus { get; init; }
    public required int MoneyCount { get; init; }
    public required int SkullCount { get; init; }
    public required int MissionCountToGet { get; init; }

    /// <summary>The mission counts only with a weapon that is drawn for it each day.</summary>
    public bool NeedUseGun { get; init; }

    /// <summary>That weapon may also be a crosshair.</summary>
    public bool NeedUseCrosshair { get; init; } = true;
}

namespace LastLift.Rewards;

/// <summary>The daily missions in the order of their rows.</summary>
public sealed record DailyMissionsScriptable(DailyMissions[] Missions);

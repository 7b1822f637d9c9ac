namespace LastLift.Config;

/// <summary>Each league's plain colour.</summary>
public sealed record HeaderColorScriptable(Dictionary<LootboxKeyColor, Color> Colors);

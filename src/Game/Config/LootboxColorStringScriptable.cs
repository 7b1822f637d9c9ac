namespace LastLift.Config;

/// <summary>The name of each league's colour, in each language.</summary>
public sealed record LootboxColorStringScriptable(Dictionary<LootboxKeyColor, Dictionary<GameLanguage, string>> Data);

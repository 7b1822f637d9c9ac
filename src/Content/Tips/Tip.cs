namespace LastLift.Content;

/// <summary>A piece of advice about the game, shown where other games show an advertisement.</summary>
public sealed record Tip(string Key, Picture Icon)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("headShots", Art.Skull),
        new("barrels", Icons.Fire),
        new("danger", Icons.Warning),
        new("rockets", Art.Rocket),
        new("upgrades", Art.Coin),
        new("keys", Art.Key(LootboxKeyColor.Yellow)),
        new("spins", Art.Wheel),
        new("missions", Art.Missions),
        new("daily", Art.Calendar),
        new("leagues", Art.Trophy),
    ];

    private static int _shown;

    static Tip() => StaticState.OnReset(() => _shown = 0);

    public string Text => Texts.Get($"tips.{Key}");

    /// <summary>The tips go round in turn, and each launch begins with another.</summary>
    public static Tip Next() => All[Math.Abs(SaveLoadSystem.LoadUserSessionCount() + _shown++) % All.Count];
}

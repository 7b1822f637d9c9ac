namespace LastLift.Rewards;

/// <summary>
/// Works out the player's league, two frames into the lobby, and announces it to the map and the rewards.
/// </summary>
public sealed class LeagueChooser : Behaviour
{
    /// <summary>Raised with the league and the number of the furthest level that is open.</summary>
    public event Action<LootboxKeyColor, int>? LeagueChoosed;

    public List<ColorInitializer> ColorInitializers { get; init; } = [];
    public required MapsDataScriptable MapsDataScriptable { get; init; }

    protected override void OnStarted() => Run(Choose());

    private IEnumerator<Wait> Choose()
    {
        yield return Wait.Frames(2);
        var level = Math.Clamp(LevelSystem.Instance.LastCompletedLevel + 1, 0, MapsDataScriptable.MaxLevel + 1);
        var league = Enum.GetValues<LootboxKeyColor>()
            .LastOrDefault(color => MapsDataScriptable.Data[color][0].FirstLevelIndex <= level, LootboxKeyColor.Yellow);

        foreach (var initializer in ColorInitializers)
            initializer.Initialize(league);
        LeagueChoosed?.Invoke(league, level);
    }
}

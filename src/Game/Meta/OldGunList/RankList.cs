namespace LastLift.Meta;

/// <summary>The ranks that went with the old gun list, lowest first.</summary>
public sealed class RankList
{
    private const string Key = "CurrentRank";

    public required Rank[] Ranks { get; init; }

    public Rank? CurrentRank => Array.Find(Ranks, rank => rank.Name == StoredSettings.GetString(Key));

    /// <summary>Moves up to the next rank and returns it; at the top, nothing.</summary>
    public Rank? Promotion()
    {
        var next = Ranks.ElementAtOrDefault(Array.IndexOf(Ranks, CurrentRank) + 1);
        if (next is not null)
            StoredSettings.SetString(Key, next.Name);
        return next;
    }
}

public sealed record Rank(string Name, Picture? Sprite = null);

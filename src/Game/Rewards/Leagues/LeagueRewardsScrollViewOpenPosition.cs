namespace LastLift.Rewards;

/// <summary>Starts the list of league rewards at the third that belongs to the player's league.</summary>
public sealed class LeagueRewardsScrollViewOpenPosition : Component
{
    private const int Leagues = 3;

    public required LeagueChooser LeagueChooser { get; init; }
    public required UiRect Content { get; init; }

    protected override void OnCreated() => LeagueChooser.LeagueChoosed += Scroll;

    protected override void OnDestroyed() => LeagueChooser.LeagueChoosed -= Scroll;

    // The size beyond the anchors' span: a list that stretches across its view does not move sideways.
    private void Scroll(LootboxKeyColor league, int level) =>
        Content.Offset = Content.Place.Size * (int)league / Leagues;
}

namespace LastLift.Meta;

/// <summary>Lights the badge on the way to the chest shop while the player holds any key.</summary>
public sealed class LootboxButtonWarning : Behaviour
{
    public required Node Warning { get; init; }

    /// <summary>Further reasons to light it.</summary>
    public IWarning[] IWarnings { get; init; } = [];

    public void CheckKeysCount()
    {
        Warning.Active = Enum.GetValues<LootboxKeyColor>().Any(color => SaveLoadSystem.LoadLootboxKeyCount(color) >= 1);
        CheckAdditionalWarnings();
    }

    public void CheckAdditionalWarnings() => Warning.Active |= IWarnings.Any(other => other.NeedShowWarning);

    public void OnLootboxKeyCountChange(LootboxKeyColor color, int count) => CheckKeysCount();

    protected override void OnEnabled() => CheckKeysCount();

    protected override void OnStarted() => _ = Watch();

    protected override void OnDestroyed() => SaveLoadSystem.LootboxKeyCountChange -= OnLootboxKeyCountChange;

    // The other badges need the lobby's first frames to make up their minds.
    private async Job Watch()
    {
        await Delay(Wait.Frames(5));
        CheckKeysCount();
        SaveLoadSystem.LootboxKeyCountChange += OnLootboxKeyCountChange;
    }
}

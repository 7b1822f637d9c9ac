namespace LastLift.Core;

/// <summary>A price button that is paid in gems.</summary>
public sealed class GemsButtonEvent : MoneyButtonEvent
{
    // PENDING(LootboxPanel): public LootboxPanel? LootboxPanel { get; set; }

    protected override int GetResourceCount() => MyPlayerSettings.Gems;

    protected override void OnSuccess()
    {
        // PENDING(LootboxPanel): if (LootboxPanel is not null) GameAnalTool.OnEventOpenLootBox("gem", LootboxPanel.Color);
        MyPlayerSettings.RemoveGems(CountToBuy);
    }
}

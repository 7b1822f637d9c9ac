/*
 * Swaps the wallet that MoneyButtonEvent checks and charges from money to gems; the price, click
 * handling and events stay in the base class.
 */
namespace LastLift.Core;

/// <summary>A price button that is paid in gems.</summary>
public sealed class GemsButtonEvent : MoneyButtonEvent
{
    public LootboxPanel? LootboxPanel { get; set; }

    protected override int GetResourceCount() => MyPlayerSettings.Gems;

    protected override void OnSuccess()
    {
        if (LootboxPanel is not null)
            GameAnalTool.OnEventOpenLootBox("gem", LootboxPanel.Color);
        MyPlayerSettings.RemoveGems(CountToBuy);
    }
}

/*
 * Turns a click into an upgrade on the terms the button's state gives at that moment. Free steps
 * cost 0, coin steps cost the shown price, and an advertisement must be earned first.
 */
using static LastLift.Meta.UILobbyButton;

namespace LastLift.Meta;

/// <summary>Takes a showpiece's next step on the terms that its button shows.</summary>
public sealed class LobbyUpgradeControl : ButtonListener
{
    public required UILobbyButton Terms { get; init; }
    public Action? Upgraded { get; set; }
    public Action? Refused { get; set; }

    protected override void OnClicked()
    {
        switch (Terms._state)
        {
            case ButtonState.Free or ButtonState.FreeEvolve:
                Upgrade(0);
                break;
            // Evolve says nothing about the wallet, so this check upholds UpgradeItem's rule that
            // the money is there. Without enough, the click falls through to Refused, as it does
            // for WaitOther.
            case ButtonState.Coin or ButtonState.Evolve when MyPlayerSettings.Money >= Terms._upgrateCost:
                Upgrade(Terms._upgrateCost);
                break;
            case ButtonState.Ads:
                AdsInitializer.Required.WatchRewardAdAndGetReward(UpgradeIfEarned);
                break;
            default:
                Refused?.Invoke();
                break;
        }
    }

    private void UpgradeIfEarned(bool earned)
    {
        if (earned)
            Upgrade(0);
    }

    private void Upgrade(int cost)
    {
        LobbyManager.Required.UpgradeItem(Terms.Type, cost);
        Upgraded?.Invoke();
    }
}

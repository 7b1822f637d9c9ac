/*
 * Puts two rewarded-advertisement buttons on the left of the home screen, both made by AddButton
 * with the same sign and hiding rules. The money button leaves the payment to MoneyForAdsButton,
 * while the rocket button chains its own steps on OnComplete. The lobby's Home, Wallet and Rules
 * must exist before AddTo is called.
 */
namespace LastLift.Content;

/// <summary>
/// The home screen's money, and rockets for a player who is short of them, for one advertisement each. They come
/// with the shop and go with the advertisements.
/// </summary>
public static class FreeSupplies
{
    private static LobbySetup Setup => LobbySetup.File.Value;

    public static void AddTo(Lobby lobby)
    {
        AddMoney(lobby);
        AddRockets(lobby);
    }

    private static void AddMoney(Lobby lobby)
    {
        var watch = AddButton(lobby, "TakeMoney", Art.CoinPiles[1], Setup.MoneyForAnAdvertisement);
        watch.Node.Add(new MoneyForAdsButton
        {
            AdsButton = watch,
            MoneySpawner = lobby.Wallet.MoneySpawner,
            SpawnPoint = (UiRect)watch.Node,
            MoneyCount = Setup.MoneyForAnAdvertisement,
        });
    }

    private static void AddRockets(Lobby lobby)
    {
        var pack = lobby.Rules.Add(new RocketAdder());
        var watch = AddButton(lobby, "TakeRockets", Art.Rocket, pack.RocketsCountToAdd);
        var start = (UiRect)lobby.Home.Start.StartButton.Node;
        var flight = RewardFlight.Of(Art.Rocket, lobby.Ui, start);
        // Plain assignment replaces whatever OnComplete held, so it has to come before the
        // additions below. The rockets are credited here first; the flight carries a value of 0
        // and is only for show, followed by the sound and the hiding of the button.
        watch.OnComplete = pack.AddRockets;
        watch.OnComplete += () => flight.Emit(pack.RocketsCountToAdd, (UiRect)watch.Node, value: 0);
        watch.OnComplete += lobby.Rules.AddSpeaker(Sounds.Reward).Play;
        watch.OnComplete += watch.Node.Add(new RocketHider()).Hide;
    }

    private static AdsButton AddButton(Lobby lobby, string name, Picture icon, int amount)
    {
        var button = lobby.Home.AddLeftButton(name, icon, FormattableString.Invariant($"+{amount}")).Rect;
        button.AddAdSign(Place.TopRight(-10, -10, 72, 72));
        button.Add(new AdsButtonHider());
        // Tied to the unlock level of the shop's tab, so moving that level in the setup moves
        // these buttons with it.
        button.Add(new HidingGameobjectWithCondition
        {
            LevelsToShow = LevelsToShowPopup.From(Setup.TabUnlockLevels[UIBottomMenu.MenuItem.IAP]),
        });
        return button.Add(new AdsButton());
    }
}

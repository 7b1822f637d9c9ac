/*
 * Builds the money and gems counters at the top of the lobby and ties each to the panel that adds
 * to it. Features pay through the flights and the spawner, and refuse through the animator and the
 * sound. Events of the popup helper hide and show the plus buttons. The constructor needs the
 * lobby's Ui and Popups, but reaches the map on a click alone, because the lobby builds the map
 * later.
 */
using UI.Particles;

namespace LastLift.Content;

/// <summary>The money and gems at the top of the lobby, and the flights that pay into them.</summary>
public sealed class LobbyWallet
{
    /// <summary>
    /// The settings gear uses this height too, which keeps it level with the counters.
    /// </summary>
    public const float RowY = -106;

    private readonly Lobby _lobby;

    public LobbyWallet(Lobby lobby)
    {
        _lobby = lobby;
        var root = lobby.Ui.Child("Wallet", Place.Fill);
        root.Add(new UiLayer { Order = UiOrder.Wallet });
        var money = root.AddCounter("Money", Art.Coin, Place.TopLeft(250, RowY, 400, 80));
        var gems = root.AddCounter("Gems", Art.Gem, Place.TopLeft(675, RowY, 330, 80));
        MoneyCounter = money.Holder;
        GemsCounter = gems.Holder;
        // The insets keep the digits clear of the plus at the right: 248 of 400 units remain for
        // money and 178 of 330 for gems.
        money.Rect.Place = gems.Rect.Place = Place.Inset(left: 76, right: 76);
        gems.Node.Add(new GemsText());

        var moneyIcon = (UiRect)MoneyCounter.Find("Icon")!;
        var moneyPanel = root.Add(new MoneyPanel
        {
            Reward = money,
            HaveGameManager = false,
            Animator = moneyIcon.AddBump(),
            AudioSource = root.AddSpeaker(Sounds.Coin),
        });
        var gemsPanel = root.Add(new GemsPanel { AudioSource = root.AddSpeaker(Sounds.Gem) });
        // The panels are made before the flights, which take their adding methods as the action
        // for a landing token.
        MoneyFlight = RewardFlight.Money(root, moneyIcon, moneyPanel.AddReward);
        GemsFlight = RewardFlight.Gems(root, (UiRect)GemsCounter.Find("Icon")!, gemsPanel.AddGems);
        MoneySpawner = MoneyFlight.AddSpawner();
        MoneyRefusal = money.Rect.AddRefusal();
        Denied = root.AddSpeaker(Sounds.Denied);

        Buttons = root.Add(new ResourceButtonsHider
        {
            OutShopButtons = [AddMoreButton(MoneyCounter), AddMoreButton(GemsCounter)],
            InShopButtons = [AddMoreButton(MoneyCounter)],
        });
        // The money counter carries two pluses in the same place, one from each set, so one of
        // them has to start hidden.
        Buttons.InShopButtons[0].Hide();
        lobby.Popups.Helper.OnOpenPopupEvent += Buttons.HideButtons;
        lobby.Popups.Helper.OnClosePopupEvent += Buttons.ShowOutShopButtons;
    }

    /// <summary>Raised by the plus on a counter, with that counter.</summary>
    public event Action<UiRect>? MoreWanted;

    public UiRect MoneyCounter { get; }
    public UiRect GemsCounter { get; }

    /// <summary>Pays the wallet as its tokens land.</summary>
    public UIParticleSystem MoneyFlight { get; }

    /// <inheritdoc cref="MoneyFlight"/>
    public UIParticleSystem GemsFlight { get; }

    public MoneyUIParticleSpawner MoneySpawner { get; }

    /// <summary>Its trigger "React" shakes the number and flashes it red.</summary>
    public Animator MoneyRefusal { get; }

    /// <summary>The sound of a refusal.</summary>
    public Speaker Denied { get; }

    public ResourceButtonsHider Buttons { get; }

    private HidingGameobjectWithCondition AddMoreButton(UiRect counter)
    {
        var button = counter.AddIconButton("More", Icons.Plus, Place.Right(-34, 0, 80, 84), Theme.Go);
        button.Clicked += () =>
        {
            // The map is closed before the event is raised, so listeners open their page with it
            // out of the way.
            _lobby.Map.Close();
            MoreWanted?.Invoke(counter);
        };
        // The plus waits for the same level as the IAP tab.
        var shopLevel = LobbySetup.File.Value.TabUnlockLevels[UIBottomMenu.MenuItem.IAP];
        return button.Node.Add(new ButtonHiderForLevel { LevelsToShow = LevelsToShowPopup.From(shopLevel) });
    }
}

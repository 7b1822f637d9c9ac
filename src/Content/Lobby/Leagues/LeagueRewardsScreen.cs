/*
 * Builds the league rewards page in one pass from AddTo, while the lobby itself is being built.
 * The popup is queued first, because the shower that comes back closes the page from the footer
 * and opens it from the home screen. The blocks made for the maps are then shared: the header
 * initializer, the VIP opener in the footer and the claim tutorial work on the same cells. The
 * wallet, home screen and league chooser of the lobby are read at once, so they must exist before
 * the call.
 */
namespace LastLift.Content;

/// <summary>
/// The list of maps with the two rewards that finishing each one pays, and the offer that opens the second.
/// </summary>
public static class LeagueRewardsScreen
{
    private const float ListTop = 400;
    private const float FooterHeight = 230;

    /// <summary>
    /// The stretches meet at 0.72 and 0.25 and together cover 0 to 1 without a gap. Move a limit in
    /// both neighbours at once, or part of the list is left with no colour or with two.
    /// </summary>
    private static readonly ColorInitializerUpdaterInformation[] Stretches =
    [
        new(0.72f, 1, LootboxKeyColor.Yellow),
        new(0.25f, 0.72f, LootboxKeyColor.Blue),
        new(0, 0.25f, LootboxKeyColor.Purple),
    ];

    public static void AddTo(Lobby lobby)
    {
        var page = new Popup(lobby.Ui, "LeagueRewards");
        var shower = lobby.Queue(page);
        var colors = LeagueLooks.Dress(page);
        // The same initializer goes to the league chooser here and to the scroll updater below, so
        // both can recolour the page.
        lobby.Leagues.ColorInitializers.Add(colors);
        var window = page.Window;
        window.AddAmount(
            Art.Gift, Texts.Get("lobby.free"), Place.Top(-245, -362, 440, 64), TextStyle.Heading with { Size = 46 });
        window.AddAmount(
            Art.Crown,
            Texts.Get("lobby.vip"),
            Place.Top(245, -362, 440, 64),
            TextStyle.Heading.In(Theme.Money) with { Size = 46 });

        var list = window.AddList("List", Place.Inset(top: ListTop, bottom: FooterHeight), spacing: 0, padding: 0);
        var spawners = AddSpawners(page.Root, lobby.Wallet);
        // The index is the map's place in the campaign order. ToArray runs the query once; left
        // lazy, it would add the blocks to the list again at each later pass over them.
        var blocks = Campaign.Maps.Value.InOrder()
            .Select((entry, index) => LeagueBlock.Add(list.Content, index, entry.Map.LevelCount, spawners))
            .ToArray();
        page.Root.Add(new LeagueRewardCellsWithHeaderInitializer
        {
            Chooser = lobby.Leagues,
            Cells = blocks,
            MapsDataScriptable = Campaign.Maps.Value,
        });
        page.Root.Add(new LeagueRewardsScrollViewOpenPosition
        {
            LeagueChooser = lobby.Leagues,
            Content = list.Content,
        });
        list.Node.Add(new ColorInitializerUpdater
        {
            ColorInitializer = colors,
            ScrollRect = list,
            Informations = Stretches,
        });

        AddFooter(window, shower, blocks);
        // Indexing the first cell of the first block needs at least one map with one reward;
        // without it the lobby fails while being built.
        AddEntrance(lobby, shower, blocks[0].RewardCells[0].InteractableButton.Button);
    }

    /// <summary>
    /// One money and one gems spawner serve the blocks of the whole list. They use the wallet's own
    /// flights, so a claimed reward is paid into the counters as its tokens land.
    /// </summary>
    private static LeagueRewardResourceSpawner[] AddSpawners(UiRect root, LobbyWallet wallet)
    {
        var start = root.Child("FlightStart", Place.Sized(0, 0));
        return
        [
            root.Add(new LeagueRewardResourceSpawner
            {
                Type = DailyRewardType.Money,
                ParticleSystem = wallet.MoneyFlight,
                SpawnParent = start,
            }),
            root.Add(new LeagueRewardResourceSpawner
            {
                Type = DailyRewardType.Gems,
                ParticleSystem = wallet.GemsFlight,
                SpawnParent = start,
            }),
        ];
    }

    private static void AddFooter(UiRect window, PopupShower shower, LeagueRewardCellWithHeader[] blocks)
    {
        // Half of 230 puts the strip's centre at 115, so it fills exactly the room that the list
        // leaves free at the bottom.
        var footer = window.Child("Footer", Place.Bottom(0, FooterHeight / 2, Screen.Width, FooterHeight));
        footer.AddPanel("Bar", Place.Inset(left: -60, right: -60, bottom: -60), Theme.Deep);
        var back = footer.AddIconButton("Back", Icons.Back, Place.Left(110, 0, 140, 140), Theme.Danger)
            .OnClick(shower.ClosePopup);

        var card = footer.AddCard("Vip", Place.Right(-450, 0, 850, 176), Theme.Special);
        card.AddImage("Crown", Art.Crown, Place.Left(84, 8, 130, 130)).Rect.Swaying();
        card.AddText(Texts.Get("lobby.unlockVip"), Place.Left(360, 4, 400, 130), TextStyle.Body with { Size = 36 });
        // The nested Add calls are arguments, so they run first: the opener and the hider are on
        // the footer before the button that refers to them. The opener gets the VIP cells alone,
        // gathered from the blocks in map order.
        footer.Add(new LeagueRewardVipButton
        {
            IapButtonNew = card.AddOfferButton("Offer", InAppType.LeagueVip, Place.Right(-150, 4, 260, 120)),
            VipRewardsOpener = footer.Add(new VipRewardsOpener
            {
                Cells = [.. blocks.SelectMany(block => block.RewardCells).Where(cell => cell.Type == RewardType.Vip)],
            }),
            ButtonHider = footer.Add(new LeagueRewardsVipButtonHider
            {
                BuyVipButton = card,
                SetOnCenterPanel = back.Node,
                SettingPosition = footer.Child("Middle", Place.Sized(0, 0)),
            }),
        });
    }

    private static void AddEntrance(Lobby lobby, PopupShower shower, Button firstClaim)
    {
        // One level sets when the button appears and when both tutorial steps are due, which keeps
        // the hints in step with the button.
        var level = LobbySetup.File.Value.LeagueRewardsLevel;
        var button =
            lobby.Home.AddLeftButton("Leagues", Art.Trophy, Texts.Get("lobby.leagues")).OnClick(shower.OpenPopup);
        button.Node.Add(new ButtonHiderForLevel { LevelsToShow = LevelsToShowPopup.From(level) });
        var badge = lobby.Rules.Add(new LeagueRewardButtonWarning { Warning = button.Rect.AddBadge() });
        lobby.Rules.Add(new ItemInitializer { InitializingItems = [badge] });

        var hint = button.AddSpotlight(Texts.Get("lobby.hintLeagues"));
        hint.Add(new RewardTutorialHider());
        // The first step ends on the button that opens the page, the second on the first claim
        // inside it.
        var first = lobby.Rules.Add(new RewardsTutorial
        {
            LevelToShowTutorial = level,
            ShowInTutorial = [hint],
            EndDailyRewardTutorialButtons = [button],
        });
        // Passed as a method and so asked when the lobby settles, not now. The second step stays
        // off this list because it points into the popup and not at the home screen.
        lobby.HomeTutorialsDue.Add(first.NeedToShowTutorial);
        lobby.Rules.Add(new RewardsTutorialEnder
        {
            LevelToShowTutorial = level,
            ShowInTutorial = [firstClaim.AddSpotlight(Texts.Get("lobby.hintClaim"))],
            EndDailyRewardTutorialButtons = [firstClaim],
        });
    }
}

/*
 * Puts together the lobby's missions popup: skull bar, mission rows, opening button with its
 * warning badge, day timer and tutorial. The constructor runs once and its order matters, since
 * the rows need Shower, the badge needs the rows and the chests, and the rules need the badge.
 * What happens afterwards is left to components added under the popup's root, with separate child
 * nodes for the rules and the tutorial.
 */
namespace LastLift.Content;

/// <summary>The lobby's daily missions with their skull chests, their side button and their day's timer.</summary>
public sealed class MissionsScreen
{
    private readonly MissionTables _tables = MissionTables.File.Value;
    private readonly Lobby _lobby;
    private readonly Popup _popup;
    /// <summary>
    /// Kept in the order of _tables.Missions, so an index into one is valid for the other.
    /// AddTutorial and CountUpgrades both depend on that.
    /// </summary>
    private readonly DailyMissionLine[] _rows;

    public MissionsScreen(Lobby lobby)
    {
        _lobby = lobby;
        _popup = new Popup(lobby.Ui, "Missions", Texts.Get("missions.title"), 1460);
        Shower = lobby.Queue(_popup);
        _popup.Window.AddCloseButton().OnClick(Shower.ClosePopup);

        var skulls = new SkullBar(_popup.Body, Place.Top(0, -190, 860, 230), _tables.Chests);
        ChestButtons = skulls.Buttons;
        _rows = AddRows();

        var entry = lobby.Home.AddLeftButton("OpenMissions", Art.Missions, Texts.Get("missions.button"))
            .OnClick(Shower.OpenPopup);
        entry.Node.Add(new ButtonHiderForLevel { LevelsToShow = LevelsToShowPopup.From(_tables.Level) });
        // One badge watches rows and chests together: with five missions and three chests it gets
        // eight helpers.
        var badge = _popup.Root.Add(new DailyMissionWarning
        {
            Image = entry.Rect.AddBadge(),
            Helpers = [.. _rows.Select(row => row.WarningHelper), .. skulls.Chests.Cells],
        });

        AddRules(badge, skulls.Chests);
        AddTutorial(entry);
        CountUpgrades();
    }

    public PopupShower Shower { get; }
    public DailyMissionLootboxAddButton[] ChestButtons { get; }

    /// <summary>
    /// Shower must be set before this runs, because each row's Go button is handed it along with
    /// the map's shower.
    /// </summary>
    private DailyMissionLine[] AddRows()
    {
        var list = _popup.Body.AddWell("Well", Place.Inset(top: 325))
            .AddList("List", Place.Inset(top: 6, bottom: 6), spacing: 14, padding: 16);
        // A single spawner serves the whole list. Its parent is a node of no size, so it takes no
        // room in the popup.
        var coins = _popup.Root.Add(new LeagueRewardResourceSpawner
        {
            Type = DailyRewardType.Money,
            ParticleSystem = _lobby.Wallet.MoneyFlight,
            SpawnParent = _popup.Root.Child("FlightStart", Place.Sized(0, 0)),
        });
        return
        [
            .. _tables.Missions.Select(
                mission => MissionRow.AddTo(list.Content, mission.Type, Shower, _lobby.Map.Shower, coins)),
        ];
    }

    // They start in this order: the first day begins, the screen is filled, and only then may a day be found over.
    private void AddRules(DailyMissionWarning badge, DailyMissionLootboxCells chests)
    {
        var rules = _popup.Root.Child("Rules");
        // The initializer and the lines get this same object, and the same two catalogues, so that
        // both work on one set of missions.
        var missions = new DailyMissionsScriptable(_tables.Missions);
        var (guns, crosshairs) = (StoreCatalogues.Guns.Value, StoreCatalogues.Crosshairs.Value);
        rules.Add(new DailyMissionsInitializer { MissionsData = missions, Guns = guns, Crosshairs = crosshairs });
        var lines = rules.Add(new DailyMissionLines
        {
            MissionsData = missions,
            Guns = guns,
            Crosshairs = crosshairs,
            Lines = _rows,
        });
        rules.Add(new DailyMissionInitializer { InitializingItems = [badge, chests, lines] });

        // The key comes from DailyMissionsInitializer, so this timer and that class refer to the
        // same saved entry. A separate literal here could drift away from it.
        var timer = rules.Add(new AdsTimer
        {
            PrefsId = DailyMissionsInitializer.DailyMissionTimerPrefsId,
            ShowDelayInHours = _tables.Hours,
        });
        // The components nested in this initializer are added to the node before the updater
        // itself, since C# evaluates the arguments of Add first. Moving them out after this call
        // would change the order in which they are added.
        rules.Add(new DailyMissionsUpdater
        {
            AdsTimer = timer,
            AdsRemainingTime = rules.Add(new AdsRemainingTime
            {
                AdsTimer = timer,
                Text = _popup.Body.AddAmount(
                    Icons.Clock, "", Place.Top(0, -28, 800, 44), TextStyle.Small.In(Theme.Frost), "TimeLeft"),
                TextTemplate = Texts.Get("missions.timeLeft"),
                CoroutineRunner = _lobby.Runner,
            }),
            Lines = lines,
            DailyMissionProgressAdderGameOpen = rules.Add(new DailyMissionProgressAdderGameOpen()),
            LootboxCount = chests.Cells.Count,
        });
    }

    /// <summary>
    /// Two steps share one level: the first puts a spotlight on the lobby button, the second on the
    /// Get button of row 0. The second step relies on the check in MissionTables that the first
    /// mission is to open the game once, because that one can be claimed without playing a level.
    /// </summary>
    private void AddTutorial(Button entry)
    {
        var steps = _popup.Root.Child("Tutorial");
        var firstGet = _rows[0].ButtonShower.GetButton.Require<Button>();
        var first = steps.Add(new MissionsTutorial
        {
            LevelToShowTutorial = _tables.Level,
            ShowInTutorial = [entry.AddSpotlight(Texts.Get("missions.tutorialOpen"))],
            EndDailyRewardTutorialButtons = [entry],
        });
        // The method itself is handed over, not its result, so the lobby gets the answer at the
        // time when it asks.
        _lobby.HomeTutorialsDue.Add(first.NeedToShowTutorial);
        steps.Add(new MissionsTutorialEnder
        {
            LevelToShowTutorial = _tables.Level,
            ShowInTutorial = [firstGet.AddSpotlight(Texts.Get("missions.tutorialGet"))],
            EndDailyRewardTutorialButtons = [firstGet],
        });
        steps.Add(new MissionTutorialHider());
    }

    /// <summary>
    /// Connects the stat price buttons in the lobby to the gun upgrade mission. If that mission is
    /// third in the table, row is 2 and _rows[2] gets the updater. If the table has none, FindIndex
    /// gives -1 and nothing is added, neither the updater nor the adders for the stats.
    /// </summary>
    private void CountUpgrades()
    {
        var row = Array.FindIndex(_tables.Missions, mission => mission.Type == MissionType.UpgradeGun);
        if (row < 0)
            return;

        _popup.Root.Add(new DailyMissionUpgradeGunProgressUpdater { UpgradeGunLine = _rows[row] });
        foreach (var stat in _lobby.Stats.Lines)
            _popup.Root.Add(new DailyMissionProgressAdderWeaponUpgrade
            {
                Button = stat.Price,
                InitializedItem = stat.PriceItem,
            });
    }
}

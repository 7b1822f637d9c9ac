/*
 * Builds the popup in which a player claims one reward for each of seven days. AddTo queues the
 * popup, makes the cells, and gives the one DailyRewardCells object to everything that depends on
 * it: the feedback, the claim button and the flights of coins and gems. A claim pays through that
 * object and closes the popup after a delay, while the other button closes it at once. The rewards
 * come from a content file, whose rules are in Check.
 */
namespace LastLift.Content;

/// <summary>The lobby's calendar of daily rewards, which opens by itself when a day is due.</summary>
public static class DailyCalendar
{
    /// <summary>
    /// The file supplies the rewards; the money picture comes from code, so Prepare sets it on the
    /// loaded content.
    /// </summary>
    public static readonly ContentFile<DailyRewardContentScriptable> Days = new("rewards/daily.json", Check)
    {
        Prepare = days => days.MoneySprite = PrizePictures.Coins(2),
    };

    /// <summary>
    /// Check holds the content file to this number, and AddDay's layout depends on it. With 8, the
    /// day at index 6 would fall in the third row, under the wide last card.
    /// </summary>
    private const int DayCount = 7;
    /// <summary>
    /// Used both for the queue's levels and for the condition below, so that the two agree.
    /// </summary>
    private const int FirstLevel = 3;
    private const float SecondsShownAfterClaim = 2.2f;

    private static readonly LootboxColorColorScriptable Tints = new(new Dictionary<DailyRewardBackgroundColors, Color>
    {
        [DailyRewardBackgroundColors.Yellow] = Theme.Of(LootboxKeyColor.Yellow),
        [DailyRewardBackgroundColors.Blue] = Theme.Of(LootboxKeyColor.Blue),
        [DailyRewardBackgroundColors.Purple] = Theme.Of(LootboxKeyColor.Purple),
        [DailyRewardBackgroundColors.Green] = Theme.Go,
    });

    /// <summary>
    /// Made from the same tints as the headers, so a colour added to Tints gets its card as well.
    /// Tints must stay declared above, because this initialiser reads it.
    /// </summary>
    private static readonly LootboxSpriteColorScriptable Cards =
        new(Tints.Colors.ToDictionary(tint => tint.Key, tint => Frames.CardOf(tint.Value)));

    public static void AddTo(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Daily", Texts.Get("daily.title"), 1400);
        var shower = lobby.Queue(popup);
        shower.PopupType = PopupType.DailyReward;
        shower.LevelsToShowPopup = LevelsToShowPopup.From(FirstLevel);
        shower.ConditionToShow =
            popup.Root.Child("Due").Add(new DailyRewardPopupHider { FirstLevelToShow = FirstLevel });

        // The cells are made here in order, index 0 being the first day, and the steps below need
        // them: the dealing out takes their nodes, and the claim and the flights take the
        // calendar.
        var calendar = popup.Root.Add(new DailyRewardCells
        {
            ContentData = Days.Value,
            GemsSprites = new GemsSprites(Art.GemPiles),
            LootboxData = ChestTables.Shop.Value,
            SpawnedCells = [.. Enumerable.Range(0, DayCount).Select(day => AddDay(popup.Body, day))],
        });
        DealOutOnOpening(popup, [.. calendar.SpawnedCells.Select(day => day.Node)]);
        popup.Root.Add(new DailyRewardCellFeedback { Cells = calendar, Particle = popup.Window.AddSparkles() });
        AddClaim(popup, shower, calendar);

        // An empty rect that only marks where both flights begin.
        var start = popup.Root.Child("FlightStart", Place.Sized(0, 0));
        popup.Root.Add(new DailyRewardNoThanksButton
        {
            Button = popup.Body.AddTextButton("Later", Texts.Get("daily.later"), Place.Bottom(0, 36, 400, 80))
                .OnClick(shower.ClosePopup),
            Spawners =
            [
                Paying(DailyRewardType.Money, lobby.Wallet.MoneyFlight),
                Paying(DailyRewardType.Gems, lobby.Wallet.GemsFlight),
            ],
        });

        // Adds one spawner for a kind of reward, all reading the same calendar. Money and gems
        // each get one; a day that gives a chest key has no flight.
        DailyRewardResourceSpawner Paying(DailyRewardType type, UI.Particles.UIParticleSystem flight) => popup.Root.Add(
            new DailyRewardResourceSpawner
            {
                Type = type,
                Cells = calendar,
                ParticleSystem = flight,
                SpawnPosition = start,
            });
    }

    /// <summary>
    /// The cells are built hidden. The dealer starts disabled so that it does not run while the
    /// lobby is being built, and the popup's opening sets it going.
    /// </summary>
    private static void DealOutOnOpening(Popup popup, Node[] days)
    {
        var dealer = popup.Body.Add(new ContentShower { GameObjects = days, Enabled = false });
        popup.Opened += () => dealer.Enabled = true;
    }

    private static void AddClaim(Popup popup, PopupShower shower, DailyRewardCells calendar)
    {
        var claim =
            popup.Body.AddButton("Claim", Texts.Get("daily.claim"), Place.Bottom(0, 160, 520, Theme.ButtonHeight));
        // Made before the click handler that starts it. The delay of 2.2 seconds leaves the
        // claimed reward in view before the popup closes.
        var closeSoon = popup.Root.Add(new DelaySceneEvent
        {
            DelayInSeconds = SecondsShownAfterClaim,
            Event = shower.ClosePopup,
        });
        var fanfare = popup.Root.AddSpeaker(Sounds.Reward);
        claim.Node.Add(new DailyRewardGetCountSaver());
        claim.Clicked += () =>
        {
            // The calendar would pay the next day for a second click.
            claim.Usable = false;
            calendar.GetReward(ads: false);
            fanfare.Play();
            closeSoon.RunEvent();
        };
        popup.Root.Add(new DailyRewardTutorialEnder
        {
            ShowInTutorial = [claim.AddSpotlight(Texts.Get("daily.tutorial"))],
            EndDailyRewardTutorialButtons = [claim],
        });
    }

    /// <summary>Two rows of three days, and the last day across the third.</summary>
    private static DailyRewardCell AddDay(UiRect body, int day)
    {
        // Column day % 3 - 1 is -1, 0 or 1, and row day / 3 is 0 or 1 for the first six days.
        // Index 4 thus lands at x 0, y -496. Cards of 268 by 300 leave gaps of 20 and 26, and the
        // last card's 844 is the full width of a row, 2 * 288 + 268.
        const float pitchX = 288, pitchY = 326;
        var isLast = day == DayCount - 1;
        var place = isLast
            ? Place.Top(0, -170 - 2 * pitchY, 844, 300)
            : Place.Top((day % 3 - 1) * pitchX, -170 - day / 3 * pitchY, 268, 300);
        var cell = body.Child($"Day{day + 1}", place).PoppingIn().Hidden();
        var card = cell.AddImage("Card", null, Place.Fill);
        // Holds what marks the current day. An ordinary day's rays hang here and show only with
        // the mark, while the last day's hang on the cell itself, so the final prize shines
        // whichever day it is.
        var current = cell.Child("Current", Place.Fill);
        current.AddImage("Ring", Frames.Highlight, Place.Inset(-4), Theme.Money);
        var picturePlace = isLast ? Place.Centre(-220, 4, 270, 260) : Place.Centre(0, 2, 190, 160);
        var amountPlace = isLast ? Place.Centre(150, -24, 460, 140) : Place.Bottom(0, 48, 236, 70);
        (isLast ? cell : current).AddRays(picturePlace with { Size = new Vector2(290) }, Color.White.WithAlpha(0.7f));

        // Takes its x from the amount, so on the last card both sit to the right of the picture,
        // at 150.
        var header =
            cell.AddImage("Header", Frames.Capsule, Place.Top(amountPlace.Offset.X, isLast ? -66 : -40, 210, 52));
        header.Rect.Add(new Gradient { First = Theme.Muted, Second = Theme.Muted });
        var picture = cell.AddImage("Picture", null, picturePlace);
        // Has to come before the cell is made, which requires a ClipPlayer on this node.
        picture.Rect.Pulsing();
        return cell.Add(new DailyRewardCell
        {
            DayNumber = header.Rect.AddText("", Place.Fill, TextStyle.Small with { Size = 34 }),
            ItemImage = picture,
            Cost = cell.AddText("", amountPlace, isLast ? TextStyle.Hero : TextStyle.Body, "Amount"),
            Background = cell.Add(new DailyRewardCellBackground { Image = card, Sprites = Cards }),
            Backgrounds = [cell.Add(new DailyRewardCellBackgroundColor { Image = header, Colors = Tints })],
            CurrentDayBackground = current,
            RewardGettedPanel = AddClaimedMark(cell),
            ScaleUnscaleAnimation = picture.Node.Require<ClipPlayer>(),
            LootboxData = ChestTables.Shop.Value,
            MoneyTemplate = "{0}",
        });
    }

    /// <summary>
    /// Called after the card's pictures and amount are added, so that the dark sheet lies over
    /// them.
    /// </summary>
    private static UiRect AddClaimedMark(UiRect cell)
    {
        var mark = cell.AddImage("Claimed", Frames.Rounded, Place.Fill, Theme.Ink.WithAlpha(0.6f)).Rect;
        mark.AddImage("Check", Art.Check, Place.Sized(150, 150)).Rect.PoppingIn();
        return mark;
    }

    /// <summary>
    /// Gem days may not outnumber the pile pictures given to the calendar. A reward must be above 0
    /// unless it is a chest key, whose amount is not checked: a money day with 0 is refused, a key
    /// day with 0 passes.
    /// </summary>
    private static void Check(DailyRewardContentScriptable days, ContentCheck check)
    {
        check.That(days.Content.Length == DayCount, "content", $"needs {DayCount} days");
        check.That(
            days.Content.Count(day => day.Type == DailyRewardType.Gems) <= Art.GemPiles.Length,
            "content",
            $"can have at most {Art.GemPiles.Length} days of gems");
        check.Each(days.Content, "content", (day, entry) =>
            entry.That(day.Reward > 0 || day.Type == DailyRewardType.LootboxKey, "reward", "must be above 0"));
    }
}

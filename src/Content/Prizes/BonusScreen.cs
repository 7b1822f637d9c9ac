/*
 * Builds the bonus popup on top of the win screen: a best prize, a grid of six boxes and a button
 * to leave. The amounts come from bonus.json, which also says after which levels the bonus comes.
 * Each box is a LootboxCell with its own animator, and a shared LootboxCells component gets the
 * cells, the amounts and the leave button. The content is built hidden and wakes in Open, and
 * leaving hands control back to the win screen's sequencer.
 */
namespace LastLift.Content;

/// <summary>The boxes to pick from that come before the score of some levels.</summary>
public sealed class BonusScreen
{
    /// <summary>
    /// Six boxes in three columns make two rows of 400, which fit the grid's height of 840. More
    /// boxes need a taller grid and at least as many amounts in the file.
    /// </summary>
    private const int Boxes = 6;
    private const string Gift = "Gift";
    private const string Burst = "Burst";

    /// <summary>
    /// There may be more amounts than boxes but not fewer, and each must be positive.
    /// </summary>
    private static readonly ContentFile<BonusTable> Table = new("bonus.json", (table, check) =>
    {
        check.That(table.Amounts.Length >= Boxes, "amounts", $"needs an amount for each of the {Boxes} boxes");
        check.Each(table.Amounts, "amounts", (amount, entry) => entry.Positive(amount, ""));
    });

    /// <summary>
    /// "Open" shakes the gift by 14 degrees each way, then swells it to 1.35. The stars go off at
    /// 0.45 seconds, just before the box counts as opened at 0.5. Both event names must match the
    /// handlers that AddBox registers, and Gift must match the name of its image.
    /// </summary>
    private static readonly AnimatorGraph BoxMoves = new AnimatorGraph()
        .Plays("Appear", new Clip("Appear").Key(0, Scaled(0)).Key(0.35f, Scaled(1), Ease.OutBack))
        .Plays("Open", new Clip("Open")
            .Key(0, Scaled(1).Turned(Gift).Scaled(Gift, 1))
            .Key(0.12f, new Pose().Turned(Gift, z: 14)).Key(0.24f, new Pose().Turned(Gift, z: -14))
            .Key(0.36f, new Pose().Turned(Gift, z: 14))
            .Key(0.5f, new Pose().Turned(Gift).Scaled(Gift, 1.35f))
            .Event(0.45f, Burst)
            .Event(0.5f, nameof(LootboxCell.OnBoxOpened)));

    private readonly Popup _popup;
    private readonly UiRect _content;

    public BonusScreen(WinScreen win)
    {
        _popup = new Popup(win.Root, "Bonus", Texts.Get("prizes.bonusTitle"), 1330, Theme.Special);
        win.Sequencer.PopupAnimator = _popup.Animator;
        _content = _popup.Body.Child("Content", Place.Fill).Hidden();
        _content.AddText(Texts.Get("prizes.bestPrize"), Place.Top(0, -30, 800, 50), TextStyle.Body.In(Theme.Frost));
        var best = _content.AddAmount(
            Art.Coin, "", Place.Top(0, -115, 500, 110), TextStyle.Hero with { Size = 96 }, "Best");

        var grid = _content.AddGrid("Boxes", Place.Top(0, -610, 860, 840), columns: 3);
        var leave = _content.AddTextButton("NoThanks", Texts.Get("prizes.noThanks"), Place.Bottom(0, 60, 500, 90));
        // Starts hidden, and its node is passed to LootboxCells below as NoThanksButton. A click
        // on it goes on to the score panel.
        leave.OnClick(win.Sequencer.HidePopupShowScorePanel).Rect.Hidden();
        var flight = RewardFlight.Money(win.Root, win.Wallet.MoneyIcon, win.Wallet.Money.AddReward);
        _content.Add(new LootboxCells
        {
            Cells = [.. Enumerable.Range(1, Boxes).Select(number => AddBox(grid, number))],
            MaxReward = best,
            NoThanksButton = leave.Node,
            RandomRewards = Table.Value.Amounts,
            ParticleSpawner = flight.AddSpawner(),
        });
    }

    /// <summary>Whether the bonus follows a level, counted from 1.</summary>
    public static bool Follows(int level) => Table.Value.AfterLevels.Contains(level);

    public void Open()
    {
        // The content is switched on before the popup opens, so it is there from the start of the
        // opening. Nothing in this class hides it again.
        _content.Active = true;
        _popup.Open();
    }

    private static Pose Scaled(float scale) => new Pose().Scaled(Pose.Self, scale);

    private static LootboxCell AddBox(UiRect grid, int number)
    {
        var slot = grid.Child(FormattableString.Invariant($"Box{number}"), Place.Sized(272, 400));
        var card = slot.AddCard("Card", Place.Fill, Theme.Info);
        var bigWin = card.AddRays(Place.Centre(0, 50, 300, 300)).Rect.Hidden();
        var shut = card.Child("Shut", Place.Fill);
        shut.AddImage(Gift, Art.Gift, Place.Centre(0, 62, 220, 220));
        var buttons = shut.Child("Buttons", Place.Bottom(0, 72, 236, 104));
        var paid = card.Child("Paid", Place.Fill).PoppingIn().Hidden();
        paid.AddImage("Coins", Art.CoinPiles[2], Place.Centre(0, 55, 220, 220));

        // The animator sits on the card, so "Appear" scales the card while the slot keeps its size
        // in the grid and remains a steady point for the money to fly from.
        var animator = card.Add(new Animator { Graph = BoxMoves, Unscaled = true });
        var cell = slot.Add(new LootboxCell
        {
            GetButton = buttons.AddButton("Pick", Texts.Get("prizes.pick"), Place.Fill),
            AdsButton = buttons.AddAdButton("PickForAd", Texts.Get("prizes.pick"), Place.Fill),
            HideWhenGetClick = [buttons],
            GetPanel = shut,
            RewardPanel = paid,
            RewardText = paid.AddText("", Place.Bottom(0, 80, 240, 90), TextStyle.Hero with { Size = 76 }, "Amount"),
            BoxAnimator = animator,
            BigWinParticle = bigWin,
            MoneySpawnPosition = slot,
        });
        // Both buttons fill the same place, so only the plain one is on show at first.
        cell.AdsButton.Rect.Hidden();
        var sound = slot.AddSpeaker(Sounds.Reward);
        cell.Get += _ => sound.Play();
        var stars = card.Add(new ContainerFxEffect { ParticleSystem = card.AddSparkles(y: 60) });
        animator.On(Burst, stars.OnAnimationStart);
        animator.On(nameof(cell.OnBoxOpened), cell.OnBoxOpened);
        return cell;
    }

    /// <summary>
    /// AfterLevels holds level numbers counted from 1: with [3, 7] the bonus follows the third and
    /// seventh levels, and an empty list means it follows none.
    /// </summary>
    private sealed record BonusTable(int[] AfterLevels, int[] Amounts);
}

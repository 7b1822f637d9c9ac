/*
 * Builds one row of the stats panel and hangs small components on it, which all read the same
 * StatsLine and each keep one thing up to date: a text, a fill, a price or whether a node is seen.
 * The price button raises Price, whose success plays the sparkles, and Saver is tied to the same
 * button and line. After that, Saver is given the row's updaters so that they can be refreshed.
 * The parts must be added before Saver, because it finds them by searching the row.
 */
namespace LastLift.Content;

/// <summary>One stat's row in the stats panel, named after the stat, such as "Damage".</summary>
public sealed class StatLine
{
    /// <summary>
    /// The bar runs from 132 to 572, measured from the left edge of a row 860 wide, and its middle
    /// lies 30 below the middle of the row.
    /// </summary>
    private const float BarLeft = 132;
    private const float BarWidth = 440;
    private const float BarY = -30;

    /// <summary>
    /// Shared by the "Max" card and the upgrade button, which take turns in the same spot.
    /// </summary>
    private static readonly Place ButtonRoom = Place.Right(-140, 0, 240, 124);

    private readonly UiRect _row;
    private readonly StatsLine _line;

    public StatLine(UiRect column, GunStatType type, Picture icon, Color color, LobbyWallet wallet)
    {
        _row = column.AddWell($"{type}", Place.Sized(860, 194));
        _line = _row.Add(new StatsLine { Type = type, GunsStats = StoreCatalogues.GunStats.Value });
        _row.AddImage("Bead", Shines.Bead, Place.Left(68, 0, 112, 112), color)
            .Rect.AddImage("Icon", icon, Place.Inset(22));
        _row.AddText(
            Texts.Get($"store.stat{type}"),
            Place.Left(BarLeft + 150, 42, 290, 56),
            TextStyle.Body.Left with { Size = 38 });
        AddGain();
        AddBar(color);

        // The lock is never switched off here. It lies under the button or the "Max" card, which
        // cover it when "Owned" is on, and it comes into view when "Owned" is hidden for a gun
        // that is not purchased.
        _row.AddImage("NotOwned", Art.Lock, Place.Right(-140, 0, 96, 96));
        var owned = _row.Child("Owned", Place.Fill);
        _row.Add(new WeaponGameobjectHiderIfNotPurchasedInitializingItem { Gameobject = owned });
        var max = owned.AddCard("Max", ButtonRoom, Theme.Reward);
        max.AddText(Texts.Get("store.max"), Place.Inset(bottom: 10), TextStyle.Heading);
        ShowWhenMaxed(max, true);
        Price = AddButton(owned, wallet);
        Price.Success += AddSparkleRun().PlayParticles;

        // Stays at the end, so that the search below meets the updaters added by all the steps
        // above.
        Saver = _row.Add(new StatsLevelSaver { UpgradeStatsButton = Price, Line = _line });
        _row.Add(new InitializingItemUpdater
        {
            Button = Saver,
            UpdatingItems = _row.AllBelow<IWeaponInitializingItemUpdater>(),
        });
    }

    public MoneyButtonEvent Price { get; }
    public StatsLevelSaver Saver { get; }

    /// <summary>Knows which gun is on show.</summary>
    public WeaponUpgradePriceInitializingItem PriceItem => _row.Require<WeaponUpgradePriceInitializingItem>();

    /// <summary>
    /// With true the node is seen only at the cap, as the "Max" card is. With false it is seen only
    /// below the cap, as the gain and the upgrade button are.
    /// </summary>
    private void ShowWhenMaxed(Node node, bool shown) =>
        _row.Add(new WeaponGameobjectHiderShowerInitializingItem
        {
            StatsLine = _line,
            Gameobject = node,
            ShowWhenMaxed = shown,
        });

    private void AddGain()
    {
        const float right = BarLeft + BarWidth;
        // Centred 66 left of the bar's end with a width of 132, so it covers 440 to 572 and ends
        // flush with the bar.
        var gain = _row.AddAmount(
            Art.Arrow, "", Place.Left(right - 66, 42, 132, 44), TextStyle.Small.In(Theme.Lit(Theme.Go)), "Gain");
        _row.Add(new WeaponAddingValueTextInitializingItem { StatsLine = _line, TmpText = gain });
        ShowWhenMaxed(gain.Holder, false);
    }

    private void AddBar(Color color)
    {
        // Two fills lie on one track. This one shows the value one step ahead, and "Now" is added
        // after it and so covers it up to the present value. If the fills are 0.4 and 0.5, the
        // last tenth stays visible as the gain.
        var next = _row.AddBar("Bar", Place.Left(BarLeft + BarWidth / 2, BarY, BarWidth, 64), Theme.Lit(Theme.Go));
        var track = (UiRect)next.Node.Parent!;
        var now = track.AddImage("Now", Frames.BarFill, next.Rect.Place, color);
        _row.Add(new WeaponImageFillAmountInitializingItem { StatsLine = _line, Image = next, AddingValue = 1 });
        _row.Add(new WeaponImageFillAmountInitializingItem { StatsLine = _line, Image = now });

        // At the cap the number leaves the bar for the place of the gain.
        var onBar = Place.Sized(140, 56);
        // The text and the "OnBar" marker share one place, so the mover's start position is where
        // the number already stands.
        var value = track.AddText("", onBar, TextStyle.Body, "Value");
        _row.Add(new WeaponValueTextInitializingItem { StatsLine = _line, TmpText = value });
        _row.Add(new WeaponTransformMoverInitializingItem
        {
            StatsLine = _line,
            Transform = value.Node,
            StartPosition = track.Child("OnBar", onBar),
            EndPosition = track.Child("OverBar", Place.Right(-70, 72, 0, 0)),
        });
    }

    /// <summary>Stars that run along the bar from left to right.</summary>
    private PurchaseParticles AddSparkleRun()
    {
        float[] shares = [0.15f, 0.5f, 0.85f];
        // Sparkles are placed from the middle of the row, not its left edge: 132 - 430 = -298. The
        // three shares then give -232, -78 and 76.
        var left = BarLeft - _row.Size.X / 2;
        return _row.Add(new PurchaseParticles
        {
            Particles = [.. shares.Select(share => _row.AddSparkles(left + share * BarWidth, BarY))],
        });
    }

    private MoneyButtonEvent AddButton(UiRect owned, LobbyWallet wallet)
    {
        var button = owned.AddPriceButton("Upgrade", Art.Coin, 0, ButtonRoom);
        var price = button.Node.Add(new MoneyButtonEvent());
        _row.Add(new WeaponUpgradePriceMoneyButtonEventInitialiizngItem
        {
            StatsLine = _line,
            MoneyButtonEvent = price,
        });
        _row.Add(new WeaponUpgradePriceTextInitialiizngItem { StatsLine = _line, TmpText = button.Label });
        ShowWhenMaxed(button.Node, false);

        // Two reactions listen to the same price because each takes one failure animator: the
        // wallet's here, the button's own below. Only the second has sounds, so a press is heard
        // once.
        _row.Add(new AnimationReactionOnMoneyButtonEvent
        {
            ButtonEvent = price,
            FailureAnimator = wallet.MoneyRefusal,
        });
        _row.Add(new AnimationReactionOnMoneyButtonEvent
        {
            ButtonEvent = price,
            FailureAnimator = button.Rect.AddRefusal(),
            FailureSource = wallet.Denied,
            SuccessSource = _row.AddSpeaker(Sounds.Upgrade),
        });
        button.Node.Add(new GreyWhenDear { Price = price, Face = button.Face });
        return price;
    }

    /// <summary>The price changes with every gun and every upgrade, so it is simply looked at in each frame.</summary>
    private sealed class GreyWhenDear : Behaviour
    {
        public required MoneyButtonEvent Price { get; init; }
        public required Image Face { get; init; }

        /// <summary>
        /// Having exactly the price is enough: with a price of 500, 500 coins give the lit face and
        /// 499 the muted one. Only the face changes, not whether the button can be pressed.
        /// </summary>
        protected override void OnAfterFrame() =>
            Face.Sprite = Frames.ButtonOf(MyPlayerSettings.Money >= Price.CountToBuy ? Theme.Go : Theme.Muted);
    }
}

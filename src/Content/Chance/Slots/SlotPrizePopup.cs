/*
 * Builds a popup with one hidden look, made of icon, glow and rays, for each prize in the slot
 * table that is neither a miss nor money. The window, texts, ribbon and confetti are shared by the
 * looks. The slot page hands these parts to the SlotMashinePresenter, which runs them.
 */
namespace LastLift.Content;

/// <summary>What the slot machine shows over itself for rockets or an item, with a look for each prize.</summary>
internal sealed class SlotPrizePopup
{
    private readonly Popup _popup;

    public SlotPrizePopup(UiRect parent)
    {
        // Must be set before Looks, because AddLook draws into this popup's window.
        _popup = new Popup(parent, "SlotPrize");
        _popup.Dim.Color = Theme.Dim.WithAlpha(0.95f);
        var window = _popup.Window;
        // Several combinations may pay the same prize, so Distinct keeps it to one look each.
        // Money is left out because the cabinet's own display shows it.
        Looks =
        [
            .. SlotTables.Machine.Value.Combinations_List.Select(combination => combination.Reward_type).Distinct()
                .Where(prize => prize != RewardSlotsType.None && !SlotPrizes.IsMoney(prize)).Select(AddLook),
        ];
        Ribbon =
            window.AddRibbon(Texts.Get("slots.youWon"), Place.Centre(0, 560, 800, 150)).Node.Parent!.Require<Image>();
        Title = window.AddText("", Place.Centre(0, -300, 960, 130), TextStyle.Title with { Size = 96 }, "Name");
        Count = window.AddText("", Place.Centre(0, -440, 700, 120), TextStyle.Hero with { Size = 96 }, "Minutes");
        // Both texts begin at no size, so they stay unseen until they are scaled up.
        Title.Node.LocalScale = Count.Node.LocalScale = Vector3.Zero;
        Confetti = window.AddConfetti();
        Shower = _popup.Root.Add(new PopupShower { Animator = _popup.Animator });
    }

    public PopupShower Shower { get; }
    public SlotMashinePresenter.PopupItem[] Looks { get; }
    public Image Ribbon { get; }
    public Label Title { get; }
    public Label Count { get; }
    public ParticleEmitter Confetti { get; }

    private SlotMashinePresenter.PopupItem AddLook(RewardSlotsType prize)
    {
        // An item takes the colour of its rarity in the store catalogue; a prize that is no item,
        // such as rockets, takes the danger colour.
        var color = SlotPrizes.ItemOf(prize) is { } item
            ? Theme.Of(EnumGetter.GetLootboxKeyColor(StoreCatalogues.EntryOf(item).ItemRarity))
            : Theme.Danger;
        var window = _popup.Window;
        var glow = window.AddImage("Glow", Shines.Glow, Place.Centre(0, 130, 1100, 1100), color).Rect.Hidden();
        var rays = window.AddRays(Place.Centre(0, 130, 980, 980), Theme.Lit(color)).Rect.Hidden();
        // The cast works because a prize and its reel symbol share one number, which the table's
        // check also relies on.
        var picture = SlotTables.PictureOf((RowType)prize);
        var icon = window.AddImage($"{prize}", picture, Place.Centre(0, 130, 680, 480)).Rect;
        return new SlotMashinePresenter.PopupItem(prize, Frames.RibbonOf(color), icon.Swaying().Hidden(), [glow, rays])
        {
            PartickleTextPopup = icon.AddSparkles(),
        };
    }
}

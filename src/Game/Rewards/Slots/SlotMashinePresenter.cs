/*
 * Shows the state of the slot machine and leaves drawing and paying to SlotMashineController. The
 * controller calls ShowMoney or ShowPopUp once a prize is paid, then switches the x10 mode off and
 * refreshes the button. X10 and IsFree are kept here, but the controller reads them to set the
 * payout and to report the spin. Pointer events only move and tint the button; they start no spin.
 */
namespace LastLift.Rewards;

/// <summary>The slot machine's screen: the spin button's look, the x10 mode, and the showing of prizes.</summary>
public sealed class SlotMashinePresenter : Singleton<SlotMashinePresenter>, IPressListener
{
    private const float PressSeconds = 0.1f;
    private const float TextDelaySeconds = 0.5f;
    private const float TextGrowSeconds = 0.3f;
    private const float PrizeShownSeconds = 2;
    private const float PrizeTidySeconds = 2;

    /// <summary>
    /// The button's resting place, read once on creation. Both slides aim from it and not from the
    /// current position, so quick presses cannot make the button drift.
    /// </summary>
    private Vector2 _rectOriginPos;

    public required SlotsLogicList SlotsLogicList { get; init; }

    /// <summary>Takes the triggers "Money" and "Popup".</summary>
    public required Animator Anim { get; init; }

    public required Label MoneyText { get; init; }
    public required RewardResourceSpawner ResourceSpawner { get; init; }

    /// <summary>The first also serves for every prize that has no look of its own.</summary>
    public required PopupItem[] PopupItems { get; init; }

    public required PopupShower RewardPopup { get; init; }
    public required Image TitlePopupBackground { get; init; }
    public required Label TextPopup { get; init; }
    public required Label CountPopup { get; init; }
    public required ParticleEmitter ShowPpParticleSystem { get; init; }

    public required Image SpinButton { get; init; }
    public required Label DefaultButtonText { get; init; }

    /// <summary>The price text with whatever goes with it, which makes way for <see cref="BottonFree"/>.</summary>
    public required Node PriceFace { get; init; }

    public required Node BottonFree { get; init; }

    /// <summary>How far up the button moves when it is pressed.</summary>
    public float Offset { get; init; }

    public required Node BackgroundSlotsMashin { get; init; }
    public required Node BackgroundSlotsMashinX10 { get; init; }

    /// <summary>Whether the next spin pays tenfold.</summary>
    public bool X10 { get; private set; }

    /// <summary>As of the last refresh of the button, so during a spin it tells whether that spin was free.</summary>
    public bool IsFree { get; private set; }

    public void SpinButtomTextChange()
    {
        // Taking a free spin does not refresh this. With one free spin left, it stays true through
        // that spin and turns false when GetReward calls here.
        IsFree = MyPlayerSettings.SlotSpinFree > 0;
        DefaultButtonText.Text = $"{SlotsLogicList.Price}";
        PriceFace.LocalScale = IsFree ? Vector3.Zero : Vector3.One;
        BottonFree.LocalScale = IsFree ? Vector3.One : Vector3.Zero;
    }

    public void ActivateSlotX10(bool active)
    {
        BackgroundSlotsMashin.Active = !active;
        // X10 and its background are set together, so the screen always matches the mode that
        // GetReward reads.
        BackgroundSlotsMashinX10.Active = X10 = active;
    }

    public void ShowMoney(int count)
    {
        MoneyText.Text = $" {count}";
        Anim.Fire("Money");
        ResourceSpawner.OnGetReward(count);
    }

    /// <summary>
    /// Does not wait for the popup, so the controller ends the spin while the prize is still on
    /// show.
    /// </summary>
    public void ShowPopUp(RewardSlotsType reward, string name, int count) => _ = ShowPrize(reward, name, count);

    public void ButtomClickDown()
    {
        SpinButton.Rect.SlideTo(_rectOriginPos + new Vector2(0, Offset), PressSeconds);
        // The same test as in PushRoll, seen from the other side: the button flashes only if there
        // is neither a free spin nor enough money.
        if (!SlotsLogicList.IsAffordable())
        {
            // Red comes in over 0.1 seconds and fades back to white over 0.2.
            SpinButton.TintTo(new Color(1, 0, 0), PressSeconds).Eased(Ease.Linear)
                .WhenDone(() => SpinButton.TintTo(Color.White, 2 * PressSeconds).Eased(Ease.Linear));
        }
    }

    public void ButtomClickUp() => SpinButton.Rect.SlideTo(_rectOriginPos, PressSeconds);

    void IPressListener.OnPress(PointerEvent pointer) => ButtomClickDown();

    void IPressListener.OnRelease(PointerEvent pointer) => ButtomClickUp();

    protected override void OnCreated() => _rectOriginPos = SpinButton.Rect.Offset;

    protected override void OnEnabled() => SpinButtomTextChange();

    protected override void OnDisabled() => RewardPopup.ClosePopup();

    private async Job ShowPrize(RewardSlotsType reward, string name, int count)
    {
        // Counted from here, the texts start to grow at 0.5 seconds, the popup closes at 2.5, and
        // the picture is cleared at 4.5.
        RewardPopup.OpenPopupReal();
        ChangeTitlePP(reward, name, count);
        // Falls back on the first look for a kind without its own, so PopupItems must not be
        // empty.
        var look = Array.Find(PopupItems, item => item.Type == reward) ?? PopupItems[0];
        TitlePopupBackground.Sprite = look.TitlePopupBackground;
        look.Show(true);

        await Delay(TextDelaySeconds);
        TextPopup.Node.ScaleTo(1, TextGrowSeconds).Eased(Ease.Linear);
        CountPopup.Node.ScaleTo(1, TextGrowSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            look.PartickleTextPopup?.Play();
            ShowPpParticleSystem.Play();
        });

        await Delay(PrizeShownSeconds);
        RewardPopup.ClosePopupReal();
        // Back to zero, because the next prize's texts grow from the scale they are left at.
        TextPopup.Node.LocalScale = CountPopup.Node.LocalScale = Vector3.Zero;

        await Delay(PrizeTidySeconds);
        // Hidden only 2 seconds after the popup is told to close, so the picture does not vanish
        // before its frame. The look to hide is the one found above.
        look.Show(false);
        Anim.Fire("Popup");
    }

    private void ChangeTitlePP(RewardSlotsType reward, string name, int count)
    {
        // The count arrives already multiplied. An item shows its name over "10 min", while 3
        // rockets put "3 Rocket" in the title and a blank in the count. Other kinds leave both
        // labels as they were.
        if (SlotPrizes.ItemOf(reward) is not null)
            (TextPopup.Text, CountPopup.Text) = (name, count + LocalizationHelper.Pick(" min", " Минут"));
        else if (reward == RewardSlotsType.Rocket)
            (TextPopup.Text, CountPopup.Text) = (count + LocalizationHelper.Pick(" Rocket", " Ракеты"), " ");
    }

    /// <summary>How the prize popup looks for one kind of prize.</summary>
    public sealed record PopupItem(
        RewardSlotsType Type, Picture TitlePopupBackground, Node Icon, Node[] BackgroundImages)
    {
        public ParticleEmitter? PartickleTextPopup { get; init; }

        internal void Show(bool shown)
        {
            Icon.Active = shown;
            foreach (var background in BackgroundImages)
                background.Active = shown;
        }
    }
}

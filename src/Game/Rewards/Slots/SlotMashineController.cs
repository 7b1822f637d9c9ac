/*
 * PushRoll takes a free spin or the price, and StartSpin marks the spin as running and starts
 * ChargeSpin. That job sets the reels rolling, draws the combination, stops the reels on its
 * symbols and calls Grant, while OnFrame scrolls whichever reels still turn. The reels only
 * display a result that is already fixed in currentCombo. Grant picks the amount, and GetReward
 * pays it and resets the machine for the next spin. If the world closes during a spin, Settle
 * grants the result without the show.
 */
namespace LastLift.Rewards;

/// <summary>Runs the slot machine: takes the price, draws the result, stops the reels on it and pays.</summary>
public sealed class SlotMashineController : Singleton<SlotMashineController>
{
    private const float ChargeSeconds = 1;
    private const float RollSeconds = 1;
    private const float SecondsAfterEachStop = 0.5f;
    private const int X10Multiplier = 10;

    private bool inRoll;
    /// <summary>
    /// Tells Settle whether currentCombo belongs to the running spin. Before the draw that index is
    /// still the last spin's, or 0.
    /// </summary>
    private bool _isDrawn;
    private int currentCombo;

    public required SlotsLogicList Combinations { get; init; }

    /// <summary>The three reels, from the left.</summary>
    public required Slot[] Slots { get; init; }

    /// <summary>In whole strips a second.</summary>
    public required float RowSpeed { get; init; }

    public required SlotMashinePresenter Presenter { get; init; }
    public required Speaker Audio { get; init; }
    public required SpinClips Clips { get; init; }
    public required SlotslGetItemForTime SlotslGetItemForTime { get; init; }
    public required X10ButtonDisabled X10ButtonDisabled { get; init; }

    /// <summary>
    /// Having exactly the price is enough: with a price of 100, 99 is too little and 100 will do.
    /// </summary>
    public bool IsNotMoney => MyPlayerSettings.Money < Combinations.Price;
    public Combination GetCombo => Combinations.Combinations_List[currentCombo];

    /// <summary>The spin button's press. A free spin is used before money.</summary>
    public void PushRoll()
    {
        if (inRoll)
            return;

        if (MyPlayerSettings.SlotSpinFree > 0)
        {
            StartSpin(true);
            MyPlayerSettings.RemoveSlotSpinFree(1);
        }
        else if (IsNotMoney)
        {
            SoundHapticController.Required.PlayHaptick(Clips.NotMoney);
        }
        else
        {
            MyPlayerSettings.RemoveMoney(Combinations.Price);
            StartSpin(true);
        }
    }

    /// <summary>
    /// Takes no payment and does not look at inRoll; PushRoll sees to both before it calls this.
    /// </summary>
    public void StartSpin(bool success)
    {
        if (!success)
            return;

        (inRoll, _isDrawn) = (true, false);
        // Counted before the draw, which is why SlotDraw tests for a counter of at most 1: a
        // player's first spin raises it from 0 to 1 and gets the first prize.
        MyPlayerSettings.AddSlotSpinCounter();
        UIMenu.Instance?.DisabledInteractableUI();
        PlaySound(Clips.TapSpin);
        _ = ChargeSpin();
    }

    public void PlaySound(SoundClip clip)
    {
        Audio.Clip = clip;
        SoundHapticController.Required.Vibration(SoundHapticController.VibroType.Light);
        Audio.Play();
    }

    public int GetPersent() => SlotDraw.Draw(Combinations, CheckItemToDropChance);

    /// <returns>True for a miss in the x10 mode and for an item that the player holds: neither can be drawn.</returns>
    public bool CheckItemToDropChance(Combination combination) => combination.Reward_type == RewardSlotsType.None
        ? Presenter.X10
        : SlotPrizes.ItemOf(combination.Reward_type) is { } item && SaveLoadSystem.LoadStoreContentCellPurchased(item);

    public bool SetRowOffset(Slot slot, RowType symbol) =>
        slot.SetRowOffset(symbol == RowType.Random ? RandomSymbol() : symbol);

    public void GetReward(RewardSlotsType reward, string name, int count)
    {
        // Reported first, because the calls at the end of this method overwrite X10 and IsFree,
        // which still describe the spin being paid.
        GameAnalTool.SlotToReward(GetCombo, Presenter.IsFree, Presenter.X10);
        // The x10 mode multiplies whatever the count measures, so 5 rockets become 50 and 5
        // minutes with an item become 50 minutes.
        if (reward != RewardSlotsType.None)
            Pay(reward, name, Presenter.X10 ? count * X10Multiplier : count);
        // A miss lengthens the run that SlotDraw uses to adjust its odds, and any prize sets it
        // back to 0.
        Combinations.FailCount = reward == RewardSlotsType.None ? Combinations.FailCount + 1 : 0;

        Presenter.ActivateSlotX10(false);
        X10ButtonDisabled.CheckInteractable(MyPlayerSettings.Money);
        Presenter.SpinButtomTextChange();
    }

    protected override void OnCreated() => World.Current.Closing += Settle;

    protected override void OnDestroyed() => World.Current.Closing -= Settle;

    protected override void OnFrame()
    {
        foreach (var slot in Slots)
            slot.RollStep();
    }

    private async Job ChargeSpin()
    {
        try
        {
            await Delay(ChargeSeconds);
            foreach (var slot in Slots)
                slot.StartSpin(RowSpeed);
            var drawn = Draw();

            await Delay(RollSeconds);
            foreach (var (slot, symbol) in Slots.Zip([drawn.Slot_1, drawn.Slot_2, drawn.Slot_3]))
            {
                SetRowOffset(slot, symbol);
                await Delay(SecondsAfterEachStop);
            }

            // With three reels this comes 1 + 1 + 3 × 0.5 = 3.5 seconds after the press.
            Grant(drawn);
        }
        finally
        {
            // In a finally block, so a spin that fails does not leave the button dead and the menu
            // disabled. No wait stands between Grant and this reset; one added there would let
            // Settle pay the same spin again.
            inRoll = false;
            UIMenu.Instance?.EnabledInteractableUI();
        }
    }

    // The stake is taken at the press, so a spin that the game's closing cuts short still pays.
    private void Settle()
    {
        // A result that is already drawn is paid as it is, so closing the game cannot change it.
        // During the charge there is none yet, and it is drawn here.
        if (inRoll)
            Grant(_isDrawn ? GetCombo : Draw());
    }

    private Combination Draw()
    {
        (currentCombo, _isDrawn) = (GetPersent(), true);
        return GetCombo;
    }

    private void Grant(Combination drawn)
    {
        // A combination without amounts, such as a miss may be, gives 0 instead of a pick from an
        // empty array.
        var count = drawn.Reward_count.Length > 0 ? Rng.Pick(drawn.Reward_count) : 0;
        GetReward(drawn.Reward_type, LocalizationHelper.Pick(drawn.NameEng, drawn.NameRus), count);
    }

    private RowType RandomSymbol()
    {
        RowType symbol;
        do
            symbol = (RowType)Rng.Range(0, (int)RowType.Random);
        while (symbol == Slots[^1].SlotCombo);
        return symbol;
    }

    /// <summary>
    /// Money returns early and gets no prize popup. A kind that is not money, a rocket or an item
    /// throws, so a new kind needs a branch here or an entry in SlotPrizes.
    /// </summary>
    private void Pay(RewardSlotsType reward, string name, int count)
    {
        if (SlotPrizes.IsMoney(reward))
        {
            MyPlayerSettings.AddMoney(count);
            PlaySound(Clips.Coin);
            Presenter.ShowMoney(count);
            return;
        }

        if (reward == RewardSlotsType.Rocket)
            MyPlayerSettings.AddRocket(count);
        else if (SlotPrizes.ItemOf(reward) is { } item)
            SlotslGetItemForTime.RewardPiece(item.Type, count, reward);
        else
            throw new ArgumentOutOfRangeException(nameof(reward), reward, "This is no prize.");

        PlaySound(Clips.Drop);
        Presenter.ShowPopUp(reward, name, count);
    }

    public sealed record SpinClips(SoundClip Coin, SoundClip Drop, SoundClip TapSpin, SoundClip NotMoney);
}

/*
 * Turns the skull count and the stored claimed flag into the look of one chest. Initialize
 * supplies price, colour and index and draws the first state. After that CheckCanGet runs when the
 * skull count changes and after a claim, and it redraws only if the state differs from the last
 * one shown.
 */
namespace LastLift.Rewards;

/// <summary>A chest on the skull bar: locked, ready to claim, or claimed.</summary>
public sealed class DailyMissionLootboxCell : Component, ICanGetReward
{
    /// <summary>
    /// Null until Initialize, and CheckCanGet changes nothing while it is, because the subscription
    /// already exists from creation.
    /// </summary>
    private int? _skullToGet;
    /// <summary>
    /// Null until the first draw, so the first check after Initialize is never skipped as
    /// unchanged.
    /// </summary>
    private (bool CanGet, bool Claimed)? _shown;

    public event Action<bool>? CanGetRewardEvent;

    public required Label TmpSkullToGetText { get; init; }
    public required LootboxSpriteSetter SpriteSetter { get; init; }
    public required Node ShowWhenCanGet { get; init; }
    public required Button GetRewardButton { get; init; }

    /// <summary>Runs while the chest can be claimed.</summary>
    public required ClipPlayer CanGetAnimation { get; init; }

    public required Image GrayScaleImage { get; init; }
    public Color GettedColor { get; init; } = Color.White;
    public Vector3 GettedScale { get; init; } = new(0.9f, 0.9f, 1);

    public int CellIndex { get; private set; }
    public LootboxKeyColor LootboxKeyColor { get; private set; }
    public bool CanGetReward => _shown?.CanGet == true;

    public void Initialize(int skullToGet, LootboxKeyColor color, int cellIndex)
    {
        (_skullToGet, LootboxKeyColor, CellIndex) = (skullToGet, color, cellIndex);
        TmpSkullToGetText.Text = $"{skullToGet}";
        SpriteSetter.Initialize(color);
        CheckCanGet(SaveLoadSystem.LoadSkullCount());
    }

    public void CheckCanGet(int skullCount)
    {
        var claimed = SaveLoadSystem.LoadDailyMissionLootboxGetted(CellIndex);
        // At a price of 160, 159 skulls leave the chest locked and 160 make it claimable, unless
        // it has been claimed.
        var canGet = !claimed && skullCount >= _skullToGet;
        if (_skullToGet is null || _shown == (canGet, claimed))
            return;

        // Set before the event, because the badge's handler reads CanGetReward, which comes from
        // this field; a stale value would keep the badge lit.
        _shown = (canGet, claimed);
        CanGetRewardEvent?.Invoke(canGet);
        ShowWhenCanGet.Active = GetRewardButton.Usable = CanGetAnimation.Enabled = canGet;
        CanGetAnimation.Node.LocalRotation = Quaternion.Identity;
        GrayScaleImage.Color = claimed ? GettedColor : Color.White;
        Node.LocalScale = claimed ? GettedScale : Vector3.One;
    }

    protected override void OnCreated() => SaveLoadSystem.SkullCountChange += CheckCanGet;

    protected override void OnDestroyed() => SaveLoadSystem.SkullCountChange -= CheckCanGet;
}

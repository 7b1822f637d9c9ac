/*
 * Takes one box from its delayed appearance to its payout. A click on the free button, or an
 * advertisement that succeeds, leads to OnGet, which starts the opening and raises GetClicked;
 * LootboxCells answers the first of these by switching its boxes to advertisements. The payout
 * waits for OnBoxOpened, which raises Get, and LootboxCells then sets the reward and shows its
 * panel.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>One box of the bonus.</summary>
public sealed class LootboxCell : Behaviour
{
    private bool _opening;

    /// <summary>Raised when the box has opened, to be told what it pays.</summary>
    public event Action<LootboxCell>? Get;

    public event Action? GetClicked;

    public required Button GetButton { get; init; }
    public required Button AdsButton { get; init; }
    public required Node RewardPanel { get; init; }
    public required Node GetPanel { get; init; }
    public required Label RewardText { get; init; }
    public required Animator BoxAnimator { get; init; }
    public Node[] HideWhenGetClick { get; init; } = [];
    public Node[] ShowWhenGetClick { get; init; } = [];
    public required Node BigWinParticle { get; init; }
    public required UiRect MoneySpawnPosition { get; init; }

    public int Reward { get; private set; }
    public bool ClickGetForAds { get; private set; }

    public void Init(float boxAppearanceDelayInSeconds) => CallLater(BoxAppear, boxAppearanceDelayInSeconds);

    public void BoxAppear() => BoxAnimator.Fire("Appear");

    public void OnGet()
    {
        GetButton.Usable = false;
        OpenBox();
        // Hiding comes first, so a node that is in both arrays ends up shown.
        foreach (var node in HideWhenGetClick)
            node.Active = false;
        foreach (var node in ShowWhenGetClick)
            node.Active = true;
        GetClicked?.Invoke();
    }

    public void OnGetForAds()
    {
        if (ClickGetForAds)
            return;

        // Set before the advertisement is asked for, so a repeated click asks for no second one.
        // LootboxCells also reports it with the payout.
        ClickGetForAds = true;
        AdsButton.Usable = false;
        AdsInitializer.Required.WatchRewardAdAndGetReward(OnGetRewarded);
    }

    public void OnGetRewarded(bool success)
    {
        if (success)
            OnGet();
    }

    public void OpenBox()
    {
        _opening = true;
        BoxAnimator.Fire("Open");
    }

    /// <summary>Asks to be paid, once, for a box that has been picked.</summary>
    public void OnBoxOpened()
    {
        // OpenBox sets the flag and it is cleared before Get is raised, so an unpicked box pays
        // nothing and the call at closing cannot pay a box twice.
        if (!_opening)
            return;

        _opening = false;
        Get?.Invoke(this);
    }

    public void SetReward(int reward, bool maxReward)
    {
        Reward = reward;
        RewardText.Text = reward.ToString(CultureInfo.InvariantCulture);
        // Turns the particles on for the top reward and otherwise leaves them as they are.
        BigWinParticle.Active |= maxReward;
    }

    public void ShowRewardPanel()
    {
        GetPanel.Active = false;
        RewardPanel.Active = true;
    }

    public void SetRewardForAds()
    {
        GetButton.Node.Active = false;
        AdsButton.Node.Active = true;
    }

    protected override void OnCreated()
    {
        GetButton.Clicked += OnGet;
        AdsButton.Clicked += OnGetForAds;
        // Zero scale keeps the box out of sight until its delayed "Appear".
        BoxAnimator.Node.LocalScale = Vector3.Zero;
        // A box that is still shaking when the game closes has been picked all the same.
        World.Current.Closing += OnBoxOpened;
    }

    protected override void OnDestroyed() => World.Current.Closing -= OnBoxOpened;
}

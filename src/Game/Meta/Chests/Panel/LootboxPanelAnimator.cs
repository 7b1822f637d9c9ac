/*
 * Payment by key, by gems or by a watched advertisement leads to one method, which fires the
 * animation and raises StartOpening. Once a lid is up, ShowItem moves the animation on, and
 * ShowLootboxItem and OnEndOpening turn its later moments into events for the components that swap
 * panels and buttons. Taking the reward fires Idle.
 */
namespace LastLift.Meta;

/// <summary>Starts the opening once it has been paid for, and passes on the moments of its animation.</summary>
public sealed class LootboxPanelAnimator : Component
{
    public event Action? StartOpening;
    public event Action? ShowLootboxItemHideChestPanel;
    public event Action? EndOpening;

    public required Animator Animator { get; init; }
    public required MoneyButtonEvent OpenForGemsButton { get; init; }
    public required Button OpenForKey { get; init; }
    public required AdsButton OpenForAds { get; init; }
    public required AdsButton OpenMoreButton { get; init; }
    public required Button GetButton { get; init; }
    public required Speaker GetSound { get; init; }

    public void OnOpenButtonClick()
    {
        Animator.Fire("OpenChest");
        StartOpening?.Invoke();
    }

    public void OnOpenForGemButtonClick() => OnOpenButtonClick();

    public void OnOpenForAds(bool success)
    {
        // Without success nothing is fired or raised, so the panel stays as it was.
        if (success)
            OnOpenButtonClick();
    }

    public void Idle() => Animator.Fire("Idle");

    public void ShowItem() => Animator.Fire("ShowItem");

    public void ShowLootboxItem()
    {
        GetSound.Play();
        ShowLootboxItemHideChestPanel?.Invoke();
    }

    public void OnEndOpening() => EndOpening?.Invoke();

    protected override void OnCreated()
    {
        OpenForKey.Clicked += OnOpenButtonClick;
        // Gems wait for the button's Success, not for a mere press.
        OpenForGemsButton.Success += OnOpenForGemButtonClick;
        OpenForAds.OnAdsWatched += OnOpenForAds;
        OpenMoreButton.OnAdsWatched += OnOpenForAds;
        GetButton.Clicked += Idle;
    }
}

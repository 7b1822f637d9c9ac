namespace LastLift.Meta;

/// <summary>The badge of one category's tab: on while the category holds an item that has not been looked at.</summary>
public sealed class ShopWarningButton : Behaviour
{
    // The cells read their own badges first.
    private const float SeenAfterSeconds = 0.08f;

    public event Action? Click;

    public required StoreContentType ButtonType { get; init; }
    public required Node WarningImage { get; init; }
    public required ShopWarningButtonHelper Helper { get; init; }
    public bool NeedToHideShowWarningImage { get; init; } = true;

    public bool WarningShowing { get; private set; }

    private IEnumerable<ShopContentTypeInformation> Unseen =>
        ShopContentTypeInformation.AllOf(ButtonType).Where(SaveLoadSystem.LoadNeedSaw);

    public void Initialize()
    {
        Helper.Shown += OnClick;
        UpdateWarning();
    }

    public void UpdateWarning()
    {
        WarningShowing |= Unseen.Any();
        if (NeedToHideShowWarningImage)
            WarningImage.Active = WarningShowing;
    }

    protected override void OnDestroyed() => Helper.Shown -= OnClick;

    private void OnClick()
    {
        CallLater(SetSaw, SeenAfterSeconds);
        WarningShowing = false;
        Click?.Invoke();
    }

    private void SetSaw()
    {
        foreach (var item in Unseen)
        {
            SaveLoadSystem.SaveSaw(item);
            SaveLoadSystem.SaveNeedSaw(item, false);
        }

        WarningImage.Active = WarningShowing = false;
        // With several new items, the writes above have lit the store's own badge again.
        Click?.Invoke();
    }
}

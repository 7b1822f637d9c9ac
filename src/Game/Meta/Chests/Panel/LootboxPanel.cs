namespace LastLift.Meta;

/// <summary>Shows one chest to open: the one picked in the shop, or a gift inside a reward popup.</summary>
public sealed class LootboxPanel : Behaviour, ILootboxColorInitializer
{
    private LootboxKeyColor? _initializedColor;
    private bool _firstOpen = true;

    public event Action<LootboxKeyColor>? OnInitialized;

    /// <summary>What the panel replaces while it is shown.</summary>
    public Node? Shop { get; init; }

    public List<Button> BackButtons { get; } = [];
    public LootboxShopCell[] LootboxShopCells { get; init; } = [];
    public LootboxModelChooser? Chooser { get; set; }
    public AdsRemainingTime? AdsRemainingTime { get; set; }
    public bool IsPushReward { get; init; }

    public LootboxKeyColor Color { get; private set; }
    public bool AdsCell { get; private set; }
    public AdsTimer? AdsTimer { get; private set; }

    public void OnCellClick(LootboxKeyColor color, bool adsCell, AdsTimer timer)
    {
        AdsCell = adsCell;
        AdsTimer = timer;
        Initialization(color);
    }

    public void Initialization(LootboxKeyColor color)
    {
        Color = color;
        Show();
        Shop?.Active = false;
        OnInitialized?.Invoke(color);
    }

    /// <summary>Presets the colour of the next gift; without one it is Purple.</summary>
    public void InitializedColor(LootboxKeyColor color) => _initializedColor = color;

    public void OpenByPush()
    {
        var color = _initializedColor ?? LootboxKeyColor.Purple;
        // Switching the node on opens it by itself, so the preset is used up only afterwards.
        Initialization(color);
        _initializedColor = null;
    }

    public void OnBackButtonClick()
    {
        Hide();
        Shop?.Active = true;
    }

    public void Show()
    {
        Node.Active = true;
        if (AdsRemainingTime is null || AdsTimer is null)
            return;

        AdsRemainingTime.Node.Active = true;
        AdsRemainingTime.RunADSTimer(AdsTimer);
    }

    public void Hide() => Node.Active = false;

    public void NeedOpenChest() => Chooser?.CurrentModel?.Open();

    protected override void OnEnabled()
    {
        if (IsPushReward && !_firstOpen)
            OpenByPush();
    }

    protected override void OnStarted()
    {
        _firstOpen = false;
        if (IsPushReward)
            OpenByPush();

        foreach (var button in BackButtons)
            button.Clicked += OnBackButtonClick;
        foreach (var cell in LootboxShopCells)
            cell.ClickOnCell += OnCellClick;
    }
}

/*
 * Runs one store item from display to sale. Enabling the cell refreshes its owned state and
 * remaining time, and starting it loads the catalogue entry through SetData. Money, a rewarded
 * advertisement and the in-app button all end in Purchase, which grants the item, tells the grid,
 * selects the cell and shows it as owned. Ownership and selection live in SaveLoadSystem, while
 * IsPurchased and the selection images mirror them for the screen.
 */
namespace LastLift.Meta;

/// <summary>One item in the store: shows whether it is locked, for sale, owned or in use, and sells it.</summary>
public sealed partial class StoreContentCell : Behaviour, IHaveNotMoneyToBuy
{
    /// <summary>
    /// Keeps CheckPurchased, which runs on each enabling and refresh, from adding the buy handlers
    /// twice; otherwise one press would buy several times.
    /// </summary>
    private bool _subscribed;

    public event Action<StoreContentCell>? Purchased;
    public event Action<ShopContentTypeInformation>? OpenWeaponStatsPanel;
    public event Action<ShopContentTypeInformation>? OnInitialized;
    public event Action<ShopContentTypeInformation>? OnTryUpdate;
    public event Action<bool>? HaveMoneyToBuy;

    /// <summary>Raised with the item's entry and whether it is owned.</summary>
    public event Action<ShopContentCellData, bool>? OnDataInitialized;

    public required ShopContentTypeInformation Type { get; init; }
    public required Node[] DisableWhenPurchased { get; init; }
    public required Node[] EnableWhenPurchased { get; init; }
    public List<StoreContentCellBackground> CellBackground { get; } = [];
    public required Node SelectedCellImage { get; init; }
    public required Node NotSelectedImage { get; init; }
    public required Button PurchaseForMoney { get; init; }
    public required Button PurchaseForAds { get; init; }

    /// <summary>Only for an item that is sold as a counted offer.</summary>
    public IAPButtonNew? InAppPurchaseNew { get; init; }

    public required Button Select { get; init; }
    public required Speaker SelectAudio { get; init; }
    public Button? OpenWeaponStatsPanelButton { get; init; }

    /// <summary>True once the cell has been shown as owned.</summary>
    public bool IsPurchased { get; private set; }

    /// <summary>
    /// Zero until SetData copies it from the entry; TryPurchase compares and charges this value.
    /// </summary>
    public int Price { get; private set; }

    public void Init(ShopContentTypeInformation item)
    {
        SetData(item);
        OnInitialized?.Invoke(Type);
    }

    public void Refresh()
    {
        CheckPurchased();
        CheckRemainingTime();
    }

    public void TryUpdate() => OnTryUpdate?.Invoke(Type);

    /// <summary>Brings out a hidden cell once its item is owned.</summary>
    public void TryToShow() => Node.Active |= SaveLoadSystem.LoadStoreContentCellPurchased(Type);

    /// <summary>
    /// Also stores the flag, so a grid that passes false to its other cells clears their saved
    /// selection too.
    /// </summary>
    public void SetSelected(bool selected, bool playSound)
    {
        // This has to run before the images change, because the old image state tells whether the
        // cell was already selected; pressing a selected cell again stays silent.
        if (playSound && !SelectedCellImage.Active)
            SelectAudio.Play();

        SelectedCellImage.Active = selected;
        NotSelectedImage.Active = !selected;
        SaveLoadSystem.SaveStoreContentCellSelected(Type, selected);
    }

    /// <summary>Shows the item as owned.</summary>
    public void OnPurchased()
    {
        // StoreContentCells reads this before it lets a press on Select through. Nothing here sets
        // it back to false.
        IsPurchased = true;
        foreach (var node in DisableWhenPurchased)
            node.Active = false;
        foreach (var node in EnableWhenPurchased)
            node.Active = true;
        foreach (var background in CellBackground)
            background.OnPurchased(this);
    }

    public void OnOpenWeaponStatsPanelButtonClick() => OpenWeaponStatsPanel?.Invoke(Type);

    protected override void OnCreated() => OpenWeaponStatsPanelButton?.Clicked += OnOpenWeaponStatsPanelButtonClick;

    protected override void OnEnabled() => Refresh();

    protected override void OnStarted() => Init(Type);

    protected override void OnDestroyed() => OpenWeaponStatsPanelButton?.Clicked -= OnOpenWeaponStatsPanelButtonClick;

    /// <summary>
    /// An owned item gets no buy handlers, and one not yet owned gets them once.
    /// </summary>
    private void CheckPurchased()
    {
        if (SaveLoadSystem.LoadStoreContentCellPurchased(Type))
        {
            OnPurchased();
        }
        else if (!_subscribed)
        {
            _subscribed = true;
            PurchaseForMoney.Clicked += TryPurchase;
            PurchaseForAds.Clicked += ShowAds;
            InAppPurchaseNew?.onPurchaseComplete += _ => Purchase();
        }
    }

    private void TryPurchase()
    {
        // Having exactly the price is enough: 300 money buys an item at 300 and leaves nothing.
        var affordable = MyPlayerSettings.Money >= Price;
        if (affordable)
        {
            MyPlayerSettings.RemoveMoney(Price);
            Purchase();
        }

        // Raised for both outcomes, and after a successful purchase has been carried out.
        HaveMoneyToBuy?.Invoke(affordable);
    }

    /// <summary>
    /// The item is granted only if the callback reports the reward as earned; otherwise the cell
    /// stays as it was.
    /// </summary>
    private void ShowAds() => AdsInitializer.Required.WatchRewardAdAndGetReward(earned =>
    {
        if (earned)
            Purchase();
    });

    private void Purchase()
    {
        // The grant comes before the event, so listeners run when the item has already been
        // granted. IsPurchased turns true only after they have finished, in OnPurchased below.
        ItemOwnership.GrantForGood(Type);
        Purchased?.Invoke(this);
        // A grid listening to Purchased has already selected this cell; the call here also covers
        // a cell that no grid listens to.
        SetSelected(true, playSound: false);
        OnPurchased();
        GameAnalTool.OnEventBuySkin(
            Type.Type.ToString(), Type.GetTypeString(), "store", "specific_achievement", "normal");
    }
}

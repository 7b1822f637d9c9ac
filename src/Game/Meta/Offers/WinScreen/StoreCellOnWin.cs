/*
 * Runs one gun cell of the win screen: Init fills it from the shop entry and wires its buttons,
 * and a click on the buy button asks the given pay function for the price. Success grants the gun,
 * raises Purchased and reports the sale. The cell does not select itself: its owner answers
 * Purchased or SelectButtonClick by calling SetSelected or SetNotSelected.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>One gun for sale on the win screen.</summary>
public sealed class StoreCellOnWin : Component, IHaveNotMoneyToBuy
{
    /// <summary>
    /// Refuses payment until Init supplies the real function.
    /// </summary>
    private Func<int, bool> _pay = _ => false;
    private bool _purchased;

    public event Action<StoreCellOnWin>? Purchased;
    public event Action<StoreCellOnWin>? SelectButtonClick;
    public event Action<bool>? HaveMoneyToBuy;

    public required Label ContentName { get; init; }

    /// <summary>Shows the gun's still picture.</summary>
    public Image? ContentImage { get; init; }

    /// <summary>Shows the gun firing.</summary>
    public PreviewPlayer? VideoPlayer { get; init; }

    public required Label PriceText { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Button SelectButton { get; init; }
    public required Node SelectedButton { get; init; }
    public required Node SelectedBackground { get; init; }
    public required Node NotSelectedBackground { get; init; }
    public required ParticleEmitter OnPurchasedParticleSystem { get; init; }

    /// <summary>Chooses under which name a purchase is reported.</summary>
    public bool DebrifCell { get; init; } = true;

    public int Price { get; private set; }
    public ShopContentTypeInformation TypeInformation { get; private set; } = null!;

    /// <param name="pay">Takes a price from the wallet, or refuses to.</param>
    public void Init(ShopContentTypeInformation gun, Func<int, bool> pay)
    {
        var entry = ShopInformation.Required.GetCell(gun);
        TypeInformation = gun;
        _pay = pay;
        Price = entry.Price;
        PriceText.Text = Price.ToString(CultureInfo.InvariantCulture);
        ContentName.Text = entry.ShopName.ToUpperInvariant();
        ContentImage?.Sprite = entry.Sprite;
        if (entry.VideoClip is { } clip)
            VideoPlayer?.Play(clip);
        // Call Init once per cell: handlers are added, not replaced, so after a second call one
        // click would run Purchase twice.
        PurchaseButton.Clicked += Purchase;
        SelectButton.Clicked += Select;
    }

    public void ClickOnMainObject()
    {
        // A click on the cell's body does what its visible button would do. On a selected cell
        // both buttons are off, so nothing happens.
        if (PurchaseButton.Node.ActiveInScene)
            Purchase();
        else if (SelectButton.Node.ActiveInScene)
            Select();
    }

    public void SetSelected() => ShowSelected(true);

    public void SetNotSelected() => ShowSelected(false);

    private void Select() => SelectButtonClick?.Invoke(this);

    private void Purchase()
    {
        // Set before Purchased is raised, because the owner's answer comes back through
        // ShowSelected, which ignores a cell that is not bought.
        _purchased = _pay(Price);
        if (_purchased)
        {
            ItemOwnership.GrantForGood(TypeInformation);
            OnPurchasedParticleSystem.Play();
            Purchased?.Invoke(this);
            Report();
        }

        // Raised after a refusal too, with false.
        HaveMoneyToBuy?.Invoke(_purchased);
    }

    private void Report()
    {
        var category = TypeInformation.Type.ToString();
        if (DebrifCell)
            GameAnalTool.BuyGunOnPPDebrif(category);
        else
            GameAnalTool.OnEventBuySkin(category, TypeInformation.GetTypeString(), "buy", "specific_ads", "normal");
    }

    private void ShowSelected(bool selected)
    {
        // A gun still for sale keeps its buy button when another one is selected.
        if (!_purchased)
            return;

        PurchaseButton.Node.Active = false;
        SelectedBackground.Active = SelectedButton.Active = selected;
        NotSelectedBackground.Active = SelectButton.Node.Active = !selected;
    }
}

namespace LastLift.Core;

/// <summary>
/// Greys the button on its node while the wallet cannot pay for its cell. A click still gets its refusal.
/// </summary>
public sealed class MoneyButtonInteractableDisabler : Behaviour
{
    private int _price;
    private bool _priceSetted;

    /// <summary>Reads the price of the store cell or the win-screen offer, once that has been set up.</summary>
    public required Func<int> CellPrice { get; init; }

    public required Picture NormalSprite { get; init; }
    public required Picture DisabledSprite { get; init; }
    public required Image Image { get; init; }

    public void SetPrice()
    {
        _price = CellPrice();
        CheckInteractable(MyPlayerSettings.Money);
        _priceSetted = true;
    }

    public void CheckInteractable(int currentMoney)
    {
        var affordable = currentMoney >= _price;
        Image.Sprite = affordable ? NormalSprite : DisabledSprite;
        if (affordable)
            Node.Require<Button>().Usable = true;
    }

    protected override void OnStarted() => _ = ReadPriceNextFrame();

    protected override void OnEnabled()
    {
        MyPlayerSettings.MoneyCountChange += CheckInteractable;
        if (_priceSetted)
            CheckInteractable(MyPlayerSettings.Money);
    }

    protected override void OnDisabled() => MyPlayerSettings.MoneyCountChange -= CheckInteractable;

    private async Job ReadPriceNextFrame()
    {
        await Delay(Wait.Frame);
        SetPrice();
    }
}

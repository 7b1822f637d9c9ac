/*
 * SetColor stores the colour and then raises ColorChange, so listeners find CurrentColor already
 * updated. A successful purchase on the optional button leads to SetNextColor, which goes through
 * SetColor as well.
 */
namespace LastLift.Rewards;

/// <summary>Holds a wheel's colour, and steps to the next one when a refresh is bought.</summary>
public sealed class AdsWheelColorChanger : Component
{
    public event Action<AdsWheelColor>? ColorChange;

    public MoneyButtonEvent? ChangeColorButton { get; init; }
    public AdsWheelColor CurrentColor { get; private set; } = AdsWheelColor.Green;

    public void SetColor(AdsWheelColor color)
    {
        CurrentColor = color;
        ColorChange?.Invoke(color);
    }

    public void SetNextColor()
    {
        // Reported before the change, so it names the colour being left.
        GameAnalTool.RefreshSpinLoot(CurrentColor);
        // Purple leads back to green, so the colours go round without end.
        SetColor(CurrentColor switch
        {
            AdsWheelColor.Green => AdsWheelColor.Blue,
            AdsWheelColor.Blue => AdsWheelColor.Purple,
            AdsWheelColor.Purple => AdsWheelColor.Green,
            _ => CurrentColor,
        });
    }

    protected override void OnCreated() => ChangeColorButton?.Success += SetNextColor;

    protected override void OnDestroyed() => ChangeColorButton?.Success -= SetNextColor;
}

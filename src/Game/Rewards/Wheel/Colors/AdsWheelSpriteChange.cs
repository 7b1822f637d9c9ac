/*
 * Looks up the current colour in the set that _currentVariationIndex selects, and does so again
 * when the colour or the set changes.
 */
namespace LastLift.Rewards;

/// <summary>Gives an image the picture of the wheel's colour, from one of several sets.</summary>
public sealed class AdsWheelSpriteChange : Component
{
    private int _currentVariationIndex;

    public required AdsWheelColorChanger ColorChanger { get; init; }
    public required Image Image { get; init; }
    public required IReadOnlyDictionary<AdsWheelColor, Picture>[] Variations { get; init; }

    public void ChangeCurrentVariationIndex(int index)
    {
        // With two sets, 0 and 1 pass, while 2 is logged and leaves the old set and picture in
        // place.
        if (index >= Variations.Length)
        {
            Log.Error("index need to be less or equal then length of variations");
            return;
        }

        _currentVariationIndex = index;
        // A change of set raises no ColorChange, so the picture is redrawn here.
        OnColorChange(ColorChanger.CurrentColor);
    }

    protected override void OnCreated()
    {
        OnColorChange(ColorChanger.CurrentColor);
        ColorChanger.ColorChange += OnColorChange;
    }

    protected override void OnDestroyed() => ColorChanger.ColorChange -= OnColorChange;

    private void OnColorChange(AdsWheelColor color) => Image.Sprite = Variations[_currentVariationIndex][color];
}

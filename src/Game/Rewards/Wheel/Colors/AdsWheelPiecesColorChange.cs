/*
 * Tints the views in PickerWheel.Pieces and then copies the matching piece set into the wheel, on
 * each ColorChange and once a frame after the start.
 */
namespace LastLift.Rewards;

/// <summary>Gives a wheel the pieces and the tints of its colour.</summary>
public sealed class AdsWheelPiecesColorChange : Behaviour
{
    public required PickerWheel PickerWheel { get; init; }
    public required AdsWheelColorChanger ColorChanger { get; init; }
    public required WheelPiecesScriptable WheelPieces { get; init; }

    protected override void OnCreated() => ColorChanger.ColorChange += Apply;

    protected override void OnStarted() => Run(ApplyOnceLaidOut());

    protected override void OnDestroyed() => ColorChanger.ColorChange -= Apply;

    private IEnumerator<Wait> ApplyOnceLaidOut()
    {
        // PickerWheel fills Pieces in its own OnStarted, so applying the colour in this same frame
        // could find no views to tint.
        yield return Wait.Frame;
        Apply(ColorChanger.CurrentColor);
    }

    private void Apply(AdsWheelColor color)
    {
        foreach (var view in PickerWheel.Pieces)
            view.SetNewBackgroundColor(color);
        // Single throws unless exactly one set has this colour.
        PickerWheel.ChangePieces(WheelPieces.ColorWheelPieces.Single(set => set.Color == color).WheelPiece);
    }
}

namespace LastLift.Rewards;

/// <summary>
/// Dims and locks the button on its node from the start of a spin until the win has been shown. Any sooner, and
/// amounts bought in between would be divided along with the x10 upgrade.
/// </summary>
public sealed class AdsWheelButtonsHider : Component
{
    public required PickerWheel Wheel { get; init; }
    public Graphic[] GraphicNeedToHide { get; init; } = [];
    public float NonInteractableAlpha { get; init; } = 0.5f;

    public void Dim() => SetUsable(false);

    protected override void OnCreated()
    {
        Wheel.SpinStart += Dim;
        Wheel.OnSpinEndWithDelay += () => SetUsable(true);
    }

    private void SetUsable(bool usable)
    {
        foreach (var graphic in GraphicNeedToHide)
            graphic.Color = Color.White.WithAlpha(usable ? 1 : NonInteractableAlpha);
        Node.Require<Button>().Usable = usable;
    }
}

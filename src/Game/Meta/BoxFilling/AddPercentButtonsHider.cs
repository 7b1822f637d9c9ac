/*
 * Picks one offer at the end of each count, or none once the box is full. With the default limit,
 * a first count ending at 0.2 shows the first button, a later one at 0.5 the second, and 0.8 the
 * get button.
 */
namespace LastLift.Meta;

/// <summary>Shows the offer of more filling that suits how full the box is.</summary>
public sealed class AddPercentButtonsHider : Component
{
    private bool _firstButtonShowed;

    public required BoxFiller BoxFiller { get; init; }
    public required Node FirstPercentagesButton { get; init; }
    public required Node SecondPercentagesButton { get; init; }
    public required Node GetPercentagesButton { get; init; }
    public float ValueToShowGetButton { get; init; } = 0.7f;

    protected override void OnCreated() => BoxFiller.EndCount += Choose;

    private void Choose(float value)
    {
        var low = value < ValueToShowGetButton;
        GetPercentagesButton.Active = !low && value < 1;
        FirstPercentagesButton.Active = low && !_firstButtonShowed;
        SecondPercentagesButton.Active = low && _firstButtonShowed;
        // Updated last, so the first low count still finds it false.
        _firstButtonShowed |= low;
    }
}

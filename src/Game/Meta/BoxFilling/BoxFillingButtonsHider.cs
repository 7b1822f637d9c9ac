namespace LastLift.Meta;

/// <summary>Decides at the first count whether the screen offers the helicopter or more filling.</summary>
public sealed class BoxFillingButtonsHider : Component
{
    public required BoxFiller Filler { get; init; }
    public required Node AddProcent { get; init; }
    public required Node GetButton { get; init; }

    protected override void OnCreated() => Filler.StartCountEvent += Choose;

    private void Choose(float end)
    {
        Filler.StartCountEvent -= Choose;
        GetButton.Active = end >= 1;
        AddProcent.Active = end < 1;
    }
}

namespace LastLift.Presentation;

/// <summary>Scrolls a list back to its start each time it is shown.</summary>
public sealed class ScrollBarStartValue : Component
{
    public required Scrollbar Bar { get; init; }
    public float StartValue { get; init; } = 1;

    protected override void OnEnabled() => Bar.Value = StartValue;
}

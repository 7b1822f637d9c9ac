namespace LastLift.Presentation;

/// <summary>Moves a button to the middle once its neighbour has gone.</summary>
public sealed class SetButtonOnCenter : UiComponent
{
    public void SetOnCenter() => Rect.Offset = Rect.Offset with { X = 0 };
}

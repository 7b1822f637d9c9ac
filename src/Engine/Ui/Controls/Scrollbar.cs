namespace LastLift.Engine;

/// <summary>Shows, with a handle on its rectangle, how far a vertical list is scrolled.</summary>
public sealed class Scrollbar : UiComponent
{
    public required ScrollView View { get; init; }
    public required UiRect Handle { get; init; }

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float Value
    {
        get => View.VerticalPosition;
        set => View.VerticalPosition = value;
    }

    protected override void OnAfterFrame()
    {
        var seen = Scalar.ShareOf(0, View.Content.Size.Y, View.Rect.Size.Y);
        Handle.Active = seen < 1;
        Handle.Size = Rect.Size * new Vector2(1, seen);
        Handle.Offset = new Vector2(0, (Scalar.Saturate(Value) - 0.5f) * (Rect.Size.Y - Handle.Size.Y));
    }
}

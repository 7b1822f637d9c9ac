namespace LastLift.Engine;

/// <summary>Something that is drawn in a rectangle of the UI.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps presses from what lies behind. A button or a scroll view takes them without this.</summary>
    public bool BlocksPointer { get; set; }

    public Tween TintTo(Color color, float seconds) =>
        Tween.Between(Node, () => Color, color, seconds, tint => Color = tint);

    protected internal abstract void Paint(in UiPen pen);
}

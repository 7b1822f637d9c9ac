namespace LastLift.Engine;

/// <summary>
/// Shades the image or label on the same rectangle from one colour at the top to another at the bottom.
/// </summary>
public sealed class Gradient : UiComponent
{
    /// <summary>At the top.</summary>
    public Color First { get; set; } = Color.White;

    /// <summary>At the bottom.</summary>
    public Color Second { get; set; } = Color.White;
}

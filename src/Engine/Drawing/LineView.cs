namespace LastLift.Engine;

/// <summary>Shows a ribbon through world points that always turns its face to the camera: a beam or a trail.</summary>
public sealed class LineView : Component
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The width at the last point, where it differs from the first.</summary>
    public float? EndWidth { get; set; }
}

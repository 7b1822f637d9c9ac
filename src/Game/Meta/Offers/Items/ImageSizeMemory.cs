namespace LastLift.Meta;

/// <summary>Switches an image between its usual size and the scale at which crosshairs are shown.</summary>
public sealed class ImageSizeMemory : UiComponent
{
    public required Image Image { get; init; }
    public Vector2 StartSize { get; init; } = new(300, 180);
    public Vector3 StartScale { get; init; } = new(1.45f, 1.45f, 1);

    public void SetStartValues()
    {
        Rect.Size = StartSize;
        Rect.LocalScale = Vector3.One;
    }

    public void SetCrosshairsValues() => Rect.LocalScale = StartScale;
}

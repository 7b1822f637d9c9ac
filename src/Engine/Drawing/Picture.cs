namespace LastLift.Engine;

/// <summary>Something that can be shown on a surface or in the UI. Its size is known without drawing it.</summary>
public abstract class Picture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Set for a picture that the UI stretches as a frame.</summary>
    public Slices? Slices { get; set; }
}

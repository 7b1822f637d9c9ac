namespace LastLift.Engine;

/// <summary>
/// Takes its node's tree out of the scene's picture and films it, live, on a clear ground and in an even light.
/// A UI image that shows <see cref="Picture"/> puts 3D objects over the UI. The view is along the node's z.
/// </summary>
public sealed class Studio : Component
{
    public Studio(int width, int height) => Picture = new StudioPicture(width, height, this);

    public StudioPicture Picture { get; }

    /// <summary>The point in the middle of the picture, in the node's space.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>How many of the node's units the picture's height takes in at the focus.</summary>
    public float Span { get; set; } = 10;

    /// <summary>Degrees from which the focus is looked down on.</summary>
    public float Pitch { get; set; } = 12;

    /// <summary>Vertical, in degrees; it changes the perspective and leaves the span.</summary>
    public float FieldOfView { get; set; } = 25;
}

/// <summary>What a <see cref="Engine.Studio"/> films.</summary>
public sealed class StudioPicture(int width, int height, Studio studio) : Picture(width, height)
{
    public Studio Studio { get; } = studio;
}

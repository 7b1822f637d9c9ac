namespace LastLift.Desktop;

/// <summary>One draw call: stretches of some geometry, the way into the world, and how they look.</summary>
internal struct MeshDraw
{
    public required Geometry Geometry;

    /// <summary>Which of the queue's index ranges it draws.</summary>
    public required Range Ranges;

    public required Matrix4x4 ToWorld;
    public required Surface Surface;
    public required Color Tint;

    /// <summary>From the eye, for sorting.</summary>
    public float Distance;
}

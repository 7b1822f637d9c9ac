namespace LastLift.Desktop;

/// <summary>The points of a view at one depth along its line of sight.</summary>
internal readonly record struct DepthPlane(Vector3 Forward, float Offset)
{
    public static DepthPlane At(in Viewpoint view, float depth) =>
        new(view.Forward, -Vector3.Dot(view.Forward, view.Position) - depth);

    /// <summary>True for a box whose every point is at least as deep.</summary>
    public bool Behind(in Bounds box) =>
        Vector3.Dot(Forward, box.Centre) - Vector3.Dot(Vector3.Abs(Forward), box.Size / 2) + Offset >= 0;

    /// <summary>True for a box whose every point is at most as deep.</summary>
    public bool InFront(in Bounds box) =>
        Vector3.Dot(Forward, box.Centre) + Vector3.Dot(Vector3.Abs(Forward), box.Size / 2) + Offset <= 0;
}

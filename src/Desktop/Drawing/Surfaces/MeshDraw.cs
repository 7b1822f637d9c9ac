namespace LastLift.Desktop;

/// <summary>
/// One draw call: some of its pass's index ranges, the way into the world, the look and the place in the order.
/// </summary>
/// <param name="BeyondShadows">It lies where shadows have faded out, so the shadow map need not be read.</param>
/// <param name="ClearOfFog">It lies nearer than the fog begins, so its pixels need not work the fog out.</param>
internal readonly record struct MeshDraw(
    Geometry Geometry, Range Ranges, Matrix4x4 ToWorld, Surface Surface, Color Tint, float Rank,
    bool BeyondShadows = false, bool ClearOfFog = false);

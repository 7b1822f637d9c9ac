namespace LastLift.Engine;

/// <summary>Marks a picture as a frame: its corners keep their size while its edges and its middle stretch.</summary>
/// <param name="Corner">The width and height of each corner, in pixels.</param>
/// <param name="Bleed">The pixels of shadow or glow that lie outside the rectangle it is drawn in.</param>
public sealed record Slices(Vector2 Corner, float Bleed = 0);

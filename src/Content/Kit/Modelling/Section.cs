namespace LastLift.Content;

/// <summary>A slice through a lofted body, so far along its axis.</summary>
/// <param name="At">The place along the axis.</param>
/// <param name="Width">The size from left to right.</param>
/// <param name="Thickness">The size the other way: depth for an upright body, height for a lying one.</param>
/// <param name="Offset">How far its middle is off the axis: forward for an upright body, up for a lying one.</param>
public readonly record struct Section(float At, float Width, float Thickness, float Offset = 0);

namespace LastLift.Engine;

/// <summary>What the pointer did, at a canvas point. The mouse counts as the first finger.</summary>
/// <param name="Position">Where it is; during a drag this may lie outside the canvas.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="Id">The finger.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int Id = 0);

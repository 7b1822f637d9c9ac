namespace LastLift.Engine;

/// <summary>Cuts what lies under its rectangle off at the rectangle's edges, for the eye and for the pointer.</summary>
public sealed class UiMask : UiComponent;

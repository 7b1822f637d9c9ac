namespace LastLift.Engine;

/// <summary>
/// Marks a rectangle that is opaque and covers the screen. Once it has faded in, nothing behind it is drawn, the
/// scene included, which halves the cost of a full-screen page on a software renderer.
/// </summary>
public sealed class UiCurtain : UiComponent;

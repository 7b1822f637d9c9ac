namespace LastLift.Desktop;

/// <summary>What the camera's picture has and a studio's lacks.</summary>
internal sealed class Outdoors
{
    public ShadowMap Shadows { get; } = new();
    public Sky Sky { get; } = new();
}

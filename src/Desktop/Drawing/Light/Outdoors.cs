namespace LastLift.Desktop;

/// <summary>What the camera's picture has and a studio's lacks.</summary>
internal sealed class Outdoors(GpuResources resources)
{
    public ShadowMap Shadows { get; } = new(resources.Quality);
    public Sky Sky { get; } = new(resources);
}

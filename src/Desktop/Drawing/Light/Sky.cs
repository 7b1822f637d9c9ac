/*
 * Draws the sky as one triangle over the whole picture, tinted by the scene's lighting. The cloud
 * tile is painted and uploaded once, in the constructor, and the star variant of the shader is
 * built only when a scene first has stars.
 */
namespace LastLift.Desktop;

/// <summary>Fills what the solid scene left empty with the gradient, the sun, clouds and stars.</summary>
internal sealed unsafe class Sky
{
    private readonly ShaderProgram _day = new("sky");
    private readonly Lazy<ShaderProgram> _night = new(() => new ShaderProgram("sky", "STARS"));
    private readonly GpuResources _resources;
    private readonly Texture _clouds = Texture.Colored(CloudNoise.Size, CloudNoise.Size);

    public Sky(GpuResources resources)
    {
        _resources = resources;
        _clouds.Write(CloudNoise.Paint());
        _clouds.SetWrapping(Gl.Repeat);
    }

    public void Draw(in Viewpoint view, Lighting lighting)
    {
        var shader = lighting.Stars > 0 ? _night.Value : _day;
        shader.Use();
        shader.SetLighting(view, lighting);
        shader.Set("forward", view.Forward);
        // Scaled to half the view's width at depth 1, so forward plus or minus right and up points
        // at the picture's corners.
        shader.Set("right", view.Right * view.Spread.X);
        shader.Set("up", view.Up * view.Spread.Y);
        shader.Set("weather", new Vector4(lighting.Clouds, lighting.Stars, Time.Now, 0));
        shader.Set("clouds", _clouds);
        // The sky leaves the stored depths alone; depth writes are still off on return.
        Gl.DepthMask(0);
        _resources.CoverPicture();
    }
}

namespace LastLift.Desktop;

/// <summary>The depths that the sun sees, over the stretch of the world in front of the camera.</summary>
internal sealed unsafe class ShadowMap
{
    private static readonly int Size = int.Parse(Environment.GetEnvironmentVariable("SM") ?? "2048", null);

    /// <summary>How far towards the sun, in radii of the covered ball, something can stand and still cast.</summary>
    private const float Height = 3;

    private readonly TextureTarget _target = TextureTarget.ShadowDepths(Size);
    private readonly ShaderProgram _shader = new("shadow");
    private Matrix4x4 _worldToClip;
    private float _texel;
    private float _distance;

    /// <summary>Whatever meets it may cast a shadow that is seen.</summary>
    public Frustum Frustum { get; private set; }

    public void Aim(in Viewpoint view, Lighting lighting)
    {
        // The smallest ball round the visible stretch: its size is the same wherever the camera turns.
        _distance = lighting.ShadowDistance;
        var ahead = _distance * 0.55f;
        var radius = _distance * 0.58f;
        _texel = 2 * radius / Size;

        var turn = Quaternion.Conjugate(Quaternion.Facing(lighting.SunDirection));
        var centre = turn * (view.Position + view.Forward * ahead);

        // Moved by whole texels, so that the edges of shadows stand still while the camera rides.
        centre = Vector3.Round(centre / _texel) * _texel;
        centre.Z -= radius * (Height - 1) / 2;
        _worldToClip = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / (radius * (Height + 1)));
        Frustum = new Frustum(_worldToClip);
    }

    public void Draw(MeshQueue meshes)
    {
        _target.Clear(Color.Clear);
        GpuState.Solid();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 2);
        _shader.Use();
        meshes.DrawCasters(_shader, _worldToClip);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void HandTo(ShaderProgram shader)
    {
        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        shader.Set("worldToShadow", _worldToClip * clipToTexture);
        shader.Set("shadowScale", new Vector4(1f / Size, _texel, 1 / _distance, 0));
        shader.Set("shadowDepths", _target.Texture, unit: 1);
    }
}

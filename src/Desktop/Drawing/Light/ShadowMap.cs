namespace LastLift.Desktop;

/// <summary>The depths that the sun sees, over the stretch of the world in front of the camera.</summary>
internal sealed unsafe class ShadowMap(Quality quality)
{
    /// <summary>How far towards the sun, in radii of the covered ball, something can stand and still cast.</summary>
    private const float Height = 3;

    /// <summary>
    /// In texels, more than a face is lifted before it reads the map (under one) and the reads spread round that point
    /// (under two).
    /// </summary>
    private const int ReadMargin = 4;

    private readonly TextureTarget _target = TextureTarget.ShadowDepths(quality.ShadowSize);
    private readonly ShaderProgram _shader = new("shadow");
    private Matrix4x4 _worldToClip;
    private PixelBox _seen;
    private bool _wiped;

    /// <summary>Whatever meets it may cast a shadow that is seen.</summary>
    public Frustum Frustum { get; private set; }

    /// <summary>What is left out of the map, though it lies in it, since its shadow would not be seen.</summary>
    public ShadowReach Reach { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel { get; private set; }

    /// <summary>The direction that the faces which are drawn into the map look to.</summary>
    public Vector4 FarSide { get; private set; }

    public bool Soft => quality.SoftShadows;

    /// <summary>The depth in the view at which shadows have faded out.</summary>
    public float Distance => quality.ShadowDistance;

    public void Aim(in Viewpoint view, Lighting lighting)
    {
        // A ball round the visible stretch: its size is the same wherever the camera turns.
        var ahead = quality.ShadowDistance * 0.55f;
        var radius = quality.ShadowDistance * 0.58f;
        Texel = 2 * radius / quality.ShadowSize;

        var turn = Quaternion.Conjugate(Quaternion.Facing(lighting.SunDirection));
        var centre = turn * (view.Position + view.Forward * ahead);

        // Moved by whole texels, so that the edges of shadows stand still while the camera rides.
        centre = Vector3.Round(centre / Texel) * Texel;
        centre.Z -= radius * (Height - 1) / 2;
        _worldToClip = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 2 / (radius * (Height + 1)));
        FarSide = new Vector4(lighting.SunDirection, 0);
        Frustum = new Frustum(_worldToClip);
        Reach = ShadowReach.Of(view, quality.ShadowDistance, lighting.SunDirection);
        _seen = SeenTexels(view);
    }

    public void Draw(MeshQueue meshes)
    {
        // The rim stays empty, since whatever lies beyond the map reads the rim: the first wipe empties the whole map,
        // and nothing is drawn outside the texels in view. Only those are wiped again, for no pixel in view reads the
        // others, and a software renderer pays for every texel that it wipes.
        if (!_wiped)
            _target.Clear(Color.Clear);
        _wiped = true;
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(_seen.X, _seen.Y, _seen.Width, _seen.Height);
        _target.ClearDepths();
        GpuState.Solid();

        // The far sides of things cast the same shadows as the near ones, and floors, which have none, cost nothing.
        Gl.CullFace(Gl.Front);
        _shader.Use();
        meshes.DrawCasters(_shader, _worldToClip);
        Gl.Disable(Gl.ScissorTest);
        Gl.CullFace(Gl.Back);
    }

    /// <summary>
    /// The texels that the pixels in view can read, inside the rim: those of the view's stretch as far as shadows
    /// reach, and a few round it for the lift off each face and the spread of the reads. The rest are left empty.
    /// </summary>
    private PixelBox SeenTexels(in Viewpoint view)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var depth in (ReadOnlySpan<float>)[view.Near, MathF.Min(quality.ShadowDistance, view.Far)])
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var side = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1) * view.Spread * depth;
                var point = view.Position + view.Forward * depth + view.Right * side.X + view.Up * side.Y;
                var texel = (Vector3.Transform(point, _worldToClip).AsVector2() + Vector2.One) / 2 * quality.ShadowSize;
                (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
            }
        }

        var (rimLow, rimHigh) = (Vector2.One, new Vector2(quality.ShadowSize - 1));
        var from = Vector2.Clamp(low - new Vector2(ReadMargin), rimLow, rimHigh);
        var to = Vector2.Clamp(high + new Vector2(ReadMargin + 1), rimLow, rimHigh);
        return new PixelBox((int)from.X, (int)from.Y, (int)to.X - (int)from.X, (int)to.Y - (int)from.Y);
    }

    public void HandTo(ShaderProgram shader)
    {
        var clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        shader.Set("worldToShadow", _worldToClip * clipToTexture);
        shader.Set("shadowScale", new Vector4(1f / quality.ShadowSize, Texel, 1 / quality.ShadowDistance, 0));
        shader.Set("shadowDepths", _target.Texture, unit: 1);
    }
}

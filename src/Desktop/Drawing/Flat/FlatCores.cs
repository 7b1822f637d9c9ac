namespace LastLift.Desktop;

/// <summary>
/// The wholly opaque middles of flat pictures that face the viewer, drawn into the depths before anything else, so
/// that nothing that they will cover is shaded: a blast's fireball covers a large part of the screen.
/// </summary>
internal sealed unsafe class FlatCores
{
    /// <summary>
    /// How far behind its picture a middle lies, as a share of its distance, so that the picture, whose triangles are
    /// other ones, is never hidden by it.
    /// </summary>
    private const float Gap = 0.002f;

    private readonly GrowingBuffer<Vector3> _vertices = new();
    private readonly GrowingBuffer<int> _indices = new();
    private readonly Geometry _geometry = new([VertexMember.Floats(3)]);
    private readonly ShaderProgram _shader = new("shadow");

    /// <summary>
    /// The depth before which a middle added at so much must lie to hide anything: what is drawn after it must be
    /// nearer than that.
    /// </summary>
    public static float DepthOf(float depth) => depth * (1 + Gap);

    /// <summary>
    /// Adds the middle of a picture, as points of it round its centre, by the picture's bottom left corner and its two
    /// sides, which face the viewer.
    /// </summary>
    public void Add(ReadOnlySpan<Vector2> core, Vector3 corner, Vector3 across, Vector3 up, in Viewpoint view)
    {
        var depth = Vector3.Dot(corner - view.Position, view.Forward);
        var behind = view.Forward * (DepthOf(depth) - depth);
        var first = _vertices.Count;
        var fan = _vertices.Extend(core.Length + 1);
        fan[0] = corner + (across + up) / 2 + behind;
        for (var i = 0; i < core.Length; i++)
            fan[i + 1] = corner + across * core[i].X + up * core[i].Y + behind;

        var indices = _indices.Extend(core.Length * 3);
        for (var i = 0; i < core.Length; i++)
        {
            indices[i * 3] = first;
            indices[i * 3 + 1] = first + 1 + i;
            indices[i * 3 + 2] = first + 1 + (i + 1) % core.Length;
        }
    }

    public void Describe(SceneRecipe recipe)
    {
        recipe.Add(_vertices.Span);
        recipe.Add(_indices.Span);
    }

    /// <summary>Empties the batch without drawing it.</summary>
    public void Drop()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Draws the middles into the scene's depths alone, and empties the batch.</summary>
    public void Flush(in Matrix4x4 worldToClip)
    {
        if (_indices.Count == 0)
            return;

        _geometry.Fill<Vector3>(_vertices.Span, _indices.Span, Gl.StreamDraw);
        GpuState.Solid();
        Gl.Disable(Gl.Culling);
        Gl.ColorMask(0, 0, 0, 0);
        _shader.Use();
        _shader.Set("toClip", worldToClip);
        _geometry.Draw(new IndexRange(0, _indices.Count));
        Gl.ColorMask(1, 1, 1, 1);
        Drop();
    }
}

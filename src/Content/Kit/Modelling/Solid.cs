namespace LastLift.Content;

/// <summary>
/// A piece of a model, or a group of pieces. Solids never change: each step gives a new one, so a piece can be
/// used many times. They start in <see cref="Shape"/> and end in <see cref="SolidMeshes"/>.
/// </summary>
/// <example><code>
/// var body = Shape.Box(4, 2, 8, round: 0.5f).Tapered(0.8f).Painted(Palette.Red).At(0, 2, 0);
/// var wheel = Shape.Cylinder(1, 0.6f).AlongX().Painted(Palette.Ink);
/// var wheels = wheel.At(2, 1, 2.5f).MirroredX().MirroredZ();
/// return Solid.Of(body, wheels).ToNode("Car");
/// </code></example>
public sealed class Solid
{
    private readonly Surface? _surface;
    private readonly Solid[] _parts = [];
    private readonly int _cornerCount;

    internal Solid(Surface surface) => (_surface, _cornerCount) = (surface, surface.Corners.Count);

    private Solid(Solid[] parts) => (_parts, _cornerCount) = (parts, parts.Sum(part => part._cornerCount));

    public static Solid Nothing { get; } = Of();

    private Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    private Coat Coat { get; init; }

    public static Solid Of(params IEnumerable<Solid> parts) => new([.. parts]);

    /// <summary>A group of so many pieces, each made from its index.</summary>
    public static Solid Many(int count, Func<int, Solid> piece) => Of(Enumerable.Range(0, count).Select(piece));

    public Solid With(params IEnumerable<Solid> more) => Of(more.Prepend(this));

    /// <summary>Colours every piece that has no colour yet.</summary>
    public Solid Painted(Color color) => new([this]) { Coat = new Coat(Color: color) };

    /// <summary>Gives its finish to every piece that has none yet.</summary>
    public Solid Finished(Finish finish) => new([this]) { Coat = new Coat(Finish: finish) };

    public Solid Glossy(Color color) => Painted(color).Finished(Finish.Glossy);

    /// <summary>Makes it shine by itself whatever the light: a lamp, a screen, a lit window.</summary>
    public Solid Glowing(Color color, float strength = 1) => new([this]) { Coat = new Coat(color, Glow: strength) };

    /// <summary>Ties every piece that has no bone yet to this one.</summary>
    public Solid OnBone(int bone) => new([this]) { Coat = new Coat(Skin: new Skin(bone)) };

    public Solid Transformed(Matrix4x4 transform) => new([this]) { Transform = transform };

    /// <summary>Moves it by so much.</summary>
    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <inheritdoc cref="At(Vector3)"/>
    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns it about the origin, in degrees, as a node turns: roll, then pitch, then yaw.</summary>
    public Solid Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, yaw, roll)));

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lays an upright piece down with its top to the right.</summary>
    public Solid AlongX() => Turned(roll: -90);

    /// <summary>Lays an upright piece down with its top forward.</summary>
    public Solid AlongZ() => Turned(pitch: 90);

    /// <summary>Tips an upright piece so that its top points this way.</summary>
    public Solid Along(Vector3 direction)
    {
        var up = Surface.Unit(direction);
        var right = MathF.Abs(up.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(new Vector3(up.Z, 0, -up.X));
        return Transformed(Matrix4x4.Create(
            new Vector4(right, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(right, up), 0), Vector4.UnitW));
    }

    /// <summary>The piece together with its mirror image on the other side.</summary>
    public Solid MirroredX() => With(Scaled(-1, 1, 1));

    /// <summary>The piece together with its mirror image at the other end.</summary>
    public Solid MirroredZ() => With(Scaled(1, 1, -1));

    /// <summary>A row of copies, so far apart, whose middle is where the piece was.</summary>
    public Solid Row(int count, float x = 0, float y = 0, float z = 0) =>
        Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly round the upright axis.</summary>
    public Solid Ring(int count) => Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>The box that just holds it.</summary>
    public Bounds Extent() => Bounds.Around([.. Flatten().Corners.Select(corner => corner.Position)]);

    /// <summary>All its triangles in a surface of their own, which the caller may change.</summary>
    internal Surface Flatten()
    {
        var flat = new Surface();
        flat.Corners.Capacity = _cornerCount;
        AppendTo(flat, Matrix4x4.Identity, default);
        return flat;
    }

    private void AppendTo(Surface flat, in Matrix4x4 outerTransform, in Coat outerCoat)
    {
        var transform = Transform * outerTransform;
        var coat = Coat.Or(outerCoat);
        if (_surface is not null)
            flat.Append(_surface, transform, coat);
        foreach (var part in _parts)
            part.AppendTo(flat, transform, coat);
    }
}

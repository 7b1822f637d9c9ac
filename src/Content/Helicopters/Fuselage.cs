namespace LastLift.Content;

/// <summary>
/// A helicopter's body: a smooth shell with a doorway in each side, painted panel by panel. A panel is known by its
/// place along the body and by its row, from 0 on the roof to 9 under the belly.
/// </summary>
internal sealed class Fuselage
{
    public const float DoorReach = 2.8f;
    public const float Roof = 7.6f;
    public const float HalfWidth = 3.7f;

    private const int Rows = 10;
    private const float Belly = 1.2f;
    private const float Squareness = 0.62f;

    private readonly Curve _halfWidth;
    private readonly Curve _top;
    private readonly Curve _bottom;
    private readonly Solid _tube;

    /// <param name="nose">How far forward the tip is.</param>
    /// <param name="tail">How far back the end is.</param>
    /// <param name="boom">The radius of the tail.</param>
    public Fuselage(float nose, float tail, float boom)
    {
        const float Waist = -8.5f, Tip = 3.4f;
        Nose = nose;
        var (cheek, axis) = (float.Lerp(DoorReach, nose, 0.72f), Roof - 1.3f - boom * 0.6f);
        (float Z, float HalfWidth, float Top, float Bottom)[] ribs =
        [
            (-tail, 0, axis, axis),
            (0.6f - tail, boom * 0.6f, axis + boom * 0.6f, axis - boom * 0.6f),
            (Waist, boom * 1.25f, axis + boom, axis - boom * 1.5f),
            (-4, HalfWidth - 0.15f, Roof - 0.1f, Belly + 0.3f),
            (0, HalfWidth, Roof, Belly),
            (DoorReach, HalfWidth - 0.05f, Roof - 0.05f, Belly),
            (cheek, 2.7f, 5.6f, 1.6f),
            (nose - 0.45f, 1.4f, Tip + 0.9f, Tip - 1),
            (nose, 0, Tip, Tip),
        ];
        _halfWidth = new([.. ribs.Select(rib => (rib.Z, rib.HalfWidth))]);
        _top = new([.. ribs.Select(rib => (rib.Z, rib.Top))]);
        _bottom = new([.. ribs.Select(rib => (rib.Z, rib.Bottom))]);
        TailEnd = new Vector3(0, axis, 1.2f - tail);

        float[] rear = [-tail, 0.6f - tail, (Waist - tail) / 2 - 0.8f, (Waist - tail) / 2 + 0.8f, Waist, -7, -5.5f, -4];
        float[] cabin = [-DoorReach, -2.2f, -0.3f, 0.3f, 2.2f, DoorReach];
        float[] front = [0.08f, 0.3f, 0.52f, 0.72f, 0.86f, 0.95f, 1];
        float[] stations = [.. rear, .. cabin, .. front.Select(share => float.Lerp(DoorReach, nose, share))];
        _tube = Shape.Lathe(new Outline([.. stations.Select(z => new Vector2(1, z))]), 2 * Rows).AlongZ();
    }

    public float Nose { get; }

    /// <summary>Where the fin stands.</summary>
    public Vector3 TailEnd { get; }

    public Solid Shell(Livery livery, Color glass) => Solid.Of(
        Panels((z, row) => IsDoor(z, row) ? null : IsWindscreen(z, row) ? glass : livery(z, row))
            .Finished(Finish.Glossy),
        Panels((z, row) => MathF.Abs(z) < 5.5f && !IsDoor(z, row) ? Palette.Slate : null, swell: 0.96f).Inverted());

    /// <summary>The door on the right, shut.</summary>
    public Solid Door(Livery livery, Color glass)
    {
        static bool IsPane(float z, int row) => row is 3 or 4 && MathF.Abs(z) is > 0.3f and < 2.2f;

        var leaf = Panels((z, row) => !IsDoor(z, row) ? null : IsPane(z, row) ? glass : livery(z, row), swell: 1.02f)
            .Where(point => point.X > 0);
        var handle = Shape.Box(0.25f, 0.22f, 0.9f).Painted(Palette.Steel).At(HalfWidth + 0.1f, 3.9f, 1.9f);
        return leaf.Finished(Finish.Glossy).With(leaf.Inverted().Recolored(_ => Palette.Slate), handle);
    }

    private static bool IsDoor(float z, int row) => MathF.Abs(z) < DoorReach && row is >= 2 and <= 7;

    private bool IsWindscreen(float z, int row) => Scalar.ShareOf(DoorReach, Nose, z) switch
    {
        < 0.08f or > 0.86f => false,
        < 0.3f => row is >= 2 and <= 4,
        _ => row <= 4,
    };

    private Solid Panels(Func<float, int, Color?> colorOf, float swell = 1)
    {
        Color? ColorAt(Vector3 point) => colorOf(point.Z, (int)(float.Atan2Pi(MathF.Abs(point.X), point.Y) * Rows));

        return _tube.Where(point => ColorAt(point) is not null).Patched(ColorAt).Warped(point =>
        {
            // Measured in this norm, the round tube comes out as a box with soft corners.
            const float Power = 2 / Squareness;
            var norm = MathF.Pow(
                MathF.Pow(MathF.Abs(point.X), Power) + MathF.Pow(MathF.Abs(point.Y), Power), 1 / Power);
            var (across, top, bottom) = (point.XY * swell / norm, _top.At(point.Z), _bottom.At(point.Z));
            return new Vector3(across.X * _halfWidth.At(point.Z), float.Lerp(bottom, top, (across.Y + 1) / 2), point.Z);
        });
    }
}

/// <summary>The colour of a <see cref="Fuselage"/>'s panel.</summary>
internal delegate Color Livery(float z, int row);

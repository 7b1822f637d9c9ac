namespace LastLift.Desktop;

/// <summary>
/// Where a picture is taken from, with what lens and how large. The field of view is vertical, in degrees.
/// </summary>
internal readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, Vector2 Pixels, float Near, float Far)
{
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Half of the picture's width and height at a distance of one.</summary>
    public Vector2 Spread => Pixels / Pixels.Y * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    /// <summary>How many pixels a unit spans at a point, square to the view; none before the near plane.</summary>
    public float PixelsPerUnitAt(Vector3 point)
    {
        var depth = Vector3.Dot(point - Position, Forward);
        return depth > Near ? Pixels.Y / 2 / (depth * Spread.Y) : 0;
    }

    /// <summary>The one place where the game's left-handed space becomes OpenGL's, with depths from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var lens = new Matrix4x4
            {
                M11 = 1 / Spread.X,
                M22 = 1 / Spread.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return Matrix4x4.CreateTranslation(-Position) * turn * lens;
        }
    }

    public static Viewpoint Of(Camera camera, Vector2 pixels) =>
        new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, pixels, camera.Near, camera.Far);

    /// <summary>Looks at a point from the distance at which the picture is <paramref name="span"/> tall there.</summary>
    public static Viewpoint Framing(Vector3 focus, Quaternion rotation, float span, float fieldOfView, Vector2 pixels)
    {
        var distance = span / 2 / MathF.Tan(fieldOfView / 2 * Scalar.ToRadians);
        var position = focus - rotation * Vector3.Forward * distance;
        return new Viewpoint(position, rotation, fieldOfView, pixels, Near: distance / 20, Far: distance * 20);
    }
}

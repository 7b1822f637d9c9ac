namespace LastLift.Engine;

/// <summary>Looks along its node's forward axis. Of the running cameras, the one of highest priority is seen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    static Camera() => StaticState.OnReset(Running.Clear);

    /// <summary>The camera that the window shows; of equal priorities, the one enabled last.</summary>
    public static Camera? Shown
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in Running)
            {
                if (shown is null || camera.Priority >= shown.Priority)
                    shown = camera;
            }

            return shown;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1200;
    public int Priority { get; set; }

    // The canvas units that one unit spans at a distance of one.
    private float FocalLength => Screen.Height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    /// <summary>The screen point of a world point, with its depth as z; behind the camera z is negative.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var seen = Quaternion.Conjugate(Node.Rotation) * (world - Node.Position);
        var depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new Vector3(Screen.Centre + seen.XY * (FocalLength / depth), seen.Z);
    }

    /// <summary>The world point that is seen at a screen point, at a depth.</summary>
    public Vector3 ToWorld(Vector2 screen, float depth) =>
        Node.Position + Node.Rotation * new Vector3((screen - Screen.Centre) * (depth / FocalLength), depth);

    public Ray RayThrough(Vector2 screen) =>
        new(Node.Position, Node.Rotation * new Vector3(screen - Screen.Centre, FocalLength));

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

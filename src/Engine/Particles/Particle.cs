namespace LastLift.Engine;

/// <summary>One live particle, as it is to be drawn.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The width of its picture, or the scale of its mesh.</summary>
    public float Size;

    /// <summary>Degrees: about the line of sight for a picture, about <see cref="Axis"/> for a mesh.</summary>
    public float Roll;

    public Vector3 Axis;
    public Color Color;

    internal float Age;
    internal float Life;
    internal float BirthSize;
    internal float Spin;
    internal Color BirthColor;
}

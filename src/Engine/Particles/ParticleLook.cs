namespace LastLift.Engine;

/// <summary>
/// How an emitter's particles are drawn: unlit pictures that face the camera, unless there is a mesh.
/// </summary>
public sealed record ParticleLook
{
    /// <summary>Null is a soft disc.</summary>
    public Picture? Picture { get; init; }

    public bool Additive { get; init; }

    /// <summary>
    /// Above 0 the picture is a streak along the velocity, its top at the particle, as wide as its size and as long
    /// as its size plus this many seconds of flight.
    /// </summary>
    public float Stretch { get; init; }

    /// <summary>
    /// Drawn nearer to the viewer by its size, so that the surface it lies on does not cut it in two.
    /// </summary>
    public bool StandsOut { get; init; }

    /// <summary>Lit, tumbling pieces in place of pictures, tinted by the particle's colour.</summary>
    public Mesh? Mesh { get; init; }
}

namespace LastLift.Engine;

/// <summary>
/// The recipe of one kind of particle. Lengths are in the emitting node's units, and so scale with it.
/// </summary>
public sealed record ParticleStyle
{
    public ParticleLook Look { get; init; } = new();

    /// <summary>How many are born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>No more than this many live at a time.</summary>
    public int Most { get; init; } = 256;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    public Spread Roll { get; init; } = (0, 360);

    /// <summary>In the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Degrees away from the direction; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>The three radii of the ball that particles are born in.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>A constant pull in world space, such as gravity, or a lift for smoke.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, running evenly through the list over a particle's life.</summary>
    public Color[] Fade { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>The layers that particles strike; what they strike hears <c>OnHitByParticle</c>.</summary>
    public LayerSet Hits { get; init; }

    /// <summary>The share of its speed that a particle keeps when it strikes. At 0 it dies there.</summary>
    public float Bounce { get; init; }

    internal Color FadeAt(float life)
    {
        var place = life * (Fade.Length - 1);
        var from = (int)place;
        return Fade[from].Mix(Fade[Math.Min(from + 1, Fade.Length - 1)], place - from);
    }
}

namespace LastLift.Engine;

/// <summary>
/// Emits and moves particles of one style. Switching it off removes them; stopping it lets them die out.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _particles = [];
    private int _count;
    private bool _isStreaming;
    private float _owed;
    private Vector3 _lastPlace;

    /// <summary>One of its particles has struck something.</summary>
    public event Action<RayHit>? Struck;

    public required ParticleStyle Style { get; init; }

    /// <summary>Plays each time the emitter is switched on.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>Particles stay in the node's space and ride along with it, as a muzzle flash does.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Ignores slow motion and pauses.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The emitters that have particles to draw, or are about to.</summary>
    public static ListView<ParticleEmitter> Live => World.Current.Particles.Live;

    public ParticleLook Look => Style.Look;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public bool IsPlaying => _isStreaming || _count > 0;

    internal bool IsListed { get; set; }

    private static Dice Dice => World.Current.Particles.Dice;

    /// <summary>Starts this emitter and every one on or under its node.</summary>
    public void Play() => ForAll(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emission of this emitter and of every one on or under its node.</summary>
    public void Stop() => ForAll(Node, static emitter => emitter._isStreaming = false);

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(Vector3.Zero);
    }

    /// <summary>Emits one particle on a course of the caller's, in the space that the particles live in.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float life)
    {
        if (!Bear(Vector3.Zero))
            return;

        ref var born = ref _particles[_count - 1];
        (born.Position, born.Velocity, born.Life) = (position, velocity, life);
    }

    internal void Advance(float seconds)
    {
        for (var i = _count - 1; i >= 0 && IsRunning; i--)
        {
            if (!Move(ref _particles[i], seconds) && IsRunning)
                _particles[i] = _particles[--_count];
        }

        if (_isStreaming)
            Stream(seconds);
    }

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Begin();
    }

    protected override void OnDisabled() => (_count, _isStreaming) = (0, false);

    private static void ForAll(Node node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter { IsRunning: true } emitter)
                act(emitter);
        }

        foreach (var child in node.Children)
            ForAll(child, act);
    }

    private void Begin()
    {
        _isStreaming = Style.Rate > 0;
        _lastPlace = Node.Position;
        World.Current.Particles.List(this);
        Emit(Style.Burst);
    }

    // Births are spread along the way the node has come, so that a fast emitter leaves an even trail.
    private void Stream(float seconds)
    {
        _owed += Style.Rate * seconds;
        var births = (int)_owed;
        _owed -= births;
        for (var i = 0; i < births; i++)
            Bear((_lastPlace - Node.Position) * i / births);
        _lastPlace = Node.Position;
    }

    private bool Bear(Vector3 behind)
    {
        if (!IsRunning || _count == Style.Most)
            return false;
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(Math.Max(4, Style.Burst), _count * 2));

        ref var born = ref _particles[_count++];
        born = ParticleBirth.Draw(Style, Dice);
        if (!FollowsNode)
        {
            born.Position = Node.ToWorldPoint(born.Position) + behind;
            born.Velocity = Vector3.TransformNormal(born.Velocity, Node.Matrix);
            born.BirthSize *= Node.WorldScale.X;
        }

        Dress(ref born);
        World.Current.Particles.List(this);
        return true;
    }

    private bool Move(ref Particle particle, float seconds)
    {
        // The last stretch is cut to the life left, so a particle reaches the same point at any frame rate.
        seconds = MathF.Min(seconds, particle.Life - particle.Age);
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Style.Pull * seconds) / (1 + Style.Drag * seconds);
        particle.Roll += particle.Spin * seconds;
        if (Strikes(particle, seconds, out var hit))
        {
            particle.Position = hit.Point + hit.Normal * 0.05f;
            particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Style.Bounce;
            particle.Spin *= Style.Bounce;
            Behaviour.TellHitByParticle(hit.Collider, Node);
            Log.Guard(this, hit, static (emitter, struck) => emitter.Struck?.Invoke(struck));
            if (Style.Bounce == 0)
                return false;
        }
        else
        {
            particle.Position += particle.Velocity * seconds;
        }

        Dress(ref particle);
        return particle.Age < particle.Life - 1e-6f;
    }

    private bool Strikes(in Particle particle, float seconds, out RayHit hit)
    {
        hit = default;
        return Style.Hits != LayerSet.None && !FollowsNode && Physics.Raycast(
            new Ray(particle.Position, particle.Velocity), particle.Velocity.Length() * seconds, Style.Hits, out hit);
    }

    private void Dress(ref Particle particle)
    {
        var life = Scalar.ShareOf(0, particle.Life, particle.Age);
        particle.Color = particle.BirthColor * Style.FadeAt(life);
        particle.Size = particle.BirthSize * (Style.Growth?.At(life) ?? 1);
    }
}

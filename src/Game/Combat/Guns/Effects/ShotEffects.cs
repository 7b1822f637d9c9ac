namespace LastLift.Combat;

/// <summary>Shows where each shot of its node's gun went: a flash, a tracer, and a splat on a zombie.</summary>
public sealed class ShotEffects : Component
{
    /// <summary>
    /// A tracer flies on a little past its mark, so that it still strikes a target that is backing away.
    /// </summary>
    private const float Overshoot = 2;

    private int _shots;

    /// <summary>Used in turn. The emitters on a muzzle's node are its flash.</summary>
    public required IReadOnlyList<Node> Muzzles { get; init; }

    /// <summary>False for a gun that plays its own flash.</summary>
    public bool Flashes { get; init; } = true;

    /// <summary>Its particles collide, and they are what wears down an armoured boss.</summary>
    public required ParticleEmitter Tracer { get; init; }

    public required float TracerSpeed { get; init; }

    /// <summary>Moved to each wound and played there.</summary>
    public ParticleEmitter? Splat { get; init; }

    public ParticleEmitter? Casings { get; init; }

    protected override void OnCreated() => Node.Require<IShooter>().Fired += Show;

    private void Show(Shot shot)
    {
        var muzzle = Muzzles[_shots++ % Muzzles.Count];
        if (Flashes)
            muzzle.Get<ParticleEmitter>()?.Play();
        Casings?.Emit(1);

        Trace(muzzle.Position, shot.End);
        if (Splat is null || shot.Hit is not { Node.Layer: Layers.Zombie } wound)
            return;

        Splat.Node.SetPose(wound.Point, Quaternion.Facing(wound.Normal));
        Splat.Play();
        Splat.Get<Speaker>()?.Play();
    }

    // A streak trails behind its particle, so that starts far enough out for the tail to be at the muzzle.
    private void Trace(Vector3 muzzle, Vector3 end)
    {
        var path = new Ray(muzzle, end - muzzle);
        var length = Vector3.Distance(muzzle, end);
        var lead = Math.Clamp(TracerSpeed * (Tracer.Look.Stretch - Time.Delta), 0, length / 2);
        Tracer.Emit(path.At(lead), path.Direction * TracerSpeed, (length - lead + Overshoot) / TracerSpeed);
    }
}

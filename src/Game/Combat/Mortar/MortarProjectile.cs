namespace LastLift.Combat;

/// <summary>A mortar's shell: a rocket that looks like its kind and whistles as it flies.</summary>
public sealed class MortarProjectile : Rocket
{
    public required Speaker Audio { get; init; }
    public required IReadOnlyList<SoundClip> AudioClips { get; init; }
    public required IReadOnlyList<Bullet> Bullets { get; init; }

    /// <param name="targetPosition">From the shell to its target.</param>
    public void Charge(MortarGun.BulletType type, Vector3 targetPosition)
    {
        foreach (var bullet in Bullets)
            bullet.Mesh.Active = bullet.Type == type;

        Audio.Clip = Rng.Pick(AudioClips);
        Node.Active = true;
        Audio.Play();
        Rb.Velocity = targetPosition.Normalized * Velocity;
    }

    /// <summary>The look of one kind of shell.</summary>
    public sealed record Bullet(MortarGun.BulletType Type, Node Mesh);
}

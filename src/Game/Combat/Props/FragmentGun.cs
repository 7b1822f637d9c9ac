namespace LastLift.Combat;

/// <summary>
/// Knocks a pre-cut object apart, along its own forward axis. The fragments shrink away after a while.
/// </summary>
public sealed class FragmentGun : Component
{
    private const float Scatter = 0.45f;
    private const float Tumble = 5;
    private const float ShrinkSeconds = 0.4f;

    public event Action? Fired;

    /// <summary>Kinematic, with their colliders disabled, until the gun is fired.</summary>
    public required IReadOnlyList<Body> Fragments { get; init; }

    /// <summary>About the speed at which the fragments leave.</summary>
    public float Strength { get; set; }

    public float FragmentSeconds { get; init; } = 2.2f;

    public void Shoot()
    {
        foreach (var fragment in Fragments)
        {
            fragment.Node.AllBelow<Collider>().ForEach(collider => collider.Enabled = true);
            fragment.LetGo();
            fragment.Velocity = (Node.Forward * Rng.Range(0.5f, 1f) + Rng.InsideSphere * Scatter) * Strength;
            fragment.AngularVelocity = Rng.InsideSphere * Tumble;
            fragment.Node.ScaleTo(0.1f, ShrinkSeconds).After(FragmentSeconds).WhenDone(fragment.Node.Destroy);
        }

        Fired?.Invoke();
    }
}

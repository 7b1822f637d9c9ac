namespace LastLift.Combat;

/// <summary>
/// Spins a part of a gun, such as its barrels, up while the trigger is held and lets it run down after.
/// </summary>
public sealed class GunSpinner : Behaviour
{
    private const float SpinUpRate = 9;
    private const float RunDownRate = 1.6f;

    private IShooter? _gun;
    private float _speed;

    /// <summary>
    /// Degrees a second about the node's z. Too near a whole barrel a frame, it would seem to stand still.
    /// </summary>
    public float FiringSpeed { get; init; } = 1100;

    public float IdleSpeed { get; init; }

    protected override void OnStarted() => _gun = Node.GetAbove<IShooter>();

    protected override void OnFrame()
    {
        var (wanted, rate) = _gun is { isShoting: true } ? (FiringSpeed, SpinUpRate) : (IdleSpeed, RunDownRate);
        _speed = Scalar.Mix(_speed, wanted, rate * Time.Delta);
        Node.Turn(new Vector3(0, 0, _speed * Time.Delta));
    }
}

namespace LastLift.Combat;

/// <summary>Spins a main rotor by half turns. Its model lies in the node's x-y plane.</summary>
public sealed class WintRotate : Behaviour
{
    public static readonly Vector3 Rest = new(-90, 0, 0);

    private const float HalfTurnSeconds = 0.1f;

    protected override void OnStarted() =>
        Tween.Between(Node, 0, 180, HalfTurnSeconds, yaw => Node.LocalAngles = Rest with { Y = yaw })
            .Eased(Ease.Linear)
            .Looped(Tween.Forever);
}

namespace LastLift.Combat;

/// <summary>Throws a part of a gun, such as a bolt or a jaw, at each shot, and eases it back.</summary>
public sealed class GunPiston : Behaviour
{
    private const float ReturnRate = 14;

    private Vector3 _rest;
    private float _thrown;

    public Vector3 Slide { get; init; }

    /// <summary>Degrees.</summary>
    public Vector3 Turn { get; init; }

    protected override void OnStarted()
    {
        _rest = Node.LocalPosition;
        Node.GetAbove<IShooter>()?.Fired += _ => _thrown = 1;
    }

    protected override void OnAfterFrame()
    {
        Node.SetLocalPose(_rest + Slide * _thrown, Quaternion.FromAngles(Turn * _thrown));
        _thrown = Scalar.Mix(_thrown, 0, ReturnRate * Time.Delta);
    }
}

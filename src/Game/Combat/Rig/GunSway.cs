/*
 * Writes the node's whole local pose after each frame from three parts: the lag behind the
 * parent's rotation, a breathing drift, and an offset that fades as the gun is raised. Enabling it
 * clears the lag and starts the raise again. The node must have a parent.
 */
namespace LastLift.Combat;

/// <summary>
/// Gives the held gun weight: it is raised into view, trails a turn a little, and drifts with the breath.
/// </summary>
public sealed class GunSway : Behaviour
{
    private const float CatchUpRate = 11;
    private const float MostLagDegrees = 4;
    private const float ShiftPerDegree = 0.012f;
    private const float BreathDepth = 0.008f;
    private const float RaiseSeconds = 0.45f;
    private static readonly Vector3 LoweredOffset = new(0.1f, -0.8f, -0.3f);

    private Quaternion _trailing;
    private float _raised;

    protected override void OnEnabled() => (_trailing, _raised) = (Node.Parent!.Rotation, 0);

    protected override void OnAfterFrame()
    {
        var aim = Node.Parent!.Rotation;
        // The share of the lag that is closed depends on elapsed time, not on frame count: about
        // 17% in 1/60 s. The cap of 4 degrees limits the shift to about 0.048.
        _trailing = aim.Approach(_trailing.Mix(aim, 1 - MathF.Exp(-CatchUpRate * Time.RealDelta)), MostLagDegrees);
        var lag = (Quaternion.Conjugate(aim) * _trailing * Vector3.Forward).XY * Scalar.ToDegrees;

        _raised = Scalar.Saturate(_raised + Time.RealDelta / RaiseSeconds);
        var lowered = 1 - Ease.OutBack.At(_raised);
        var breath = new Vector3(MathF.Sin(Time.Now * 0.9f), MathF.Sin(Time.Now * 1.8f), 0) * BreathDepth;

        Node.SetLocalPose(
            new Vector3(lag * ShiftPerDegree, 0) + breath + LoweredOffset * lowered,
            Quaternion.FromAngles(-lag.Y / 4, lag.X / 4, lag.X / 2));
    }
}

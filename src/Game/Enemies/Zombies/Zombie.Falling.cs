/*
 * Ends a zombie's time in the level by tween. Both ways out pass through BeginFall, which switches
 * the agent off before the node is moved, and a leap hands its sideways drift on to Drop so that
 * the fall carries on the same way.
 */
namespace LastLift.Enemies;

public abstract partial class Zombie
{
    protected const float LeapDelay = 0.5f;

    private const float LeapSeconds = 0.5f;
    private const float FallSeconds = 2;
    private const float FallDepth = 30;
    private const float MostDrift = 4;

    private bool _hasLeft;

    /// <summary>Jumps at a point, misses it and drops.</summary>
    protected void LeapAt(Vector3 target)
    {
        var drift = BeginFall("Jump");
        Node.MoveTo(target + drift, LeapSeconds).Eased(Ease.Linear).WhenDone(() => Drop(drift));
    }

    protected void FallThroughFloor(float alongZ) => Drop(BeginFall("Floating") + Vector3.Forward * alongZ);

    private Vector3 BeginFall(string trigger)
    {
        // Makes TakesOrders false, so MoveTo cannot switch the agent back on in mid-fall.
        IsFallingAway = true;
        Agent.Enabled = false;
        Anim.Fire(trigger);
        return Vector3.Right * Rng.Range(-MostDrift, MostDrift);
    }

    private void Drop(Vector3 drift) =>
        Node.MoveTo(Node.Position + drift + Vector3.Down * FallDepth, FallSeconds).Eased(Ease.Linear);
}

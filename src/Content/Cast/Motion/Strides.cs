namespace LastLift.Content;

/// <summary>Lets a running state keep pace with the ground that its agent really covers.</summary>
internal static class Strides
{
    private const float StopsBelow = 0.5f;
    private const float StartsAbove = 1.2f;

    public static float SpeedOf(Animator animator) => animator.Node.GetAbove<NavAgent>()?.Velocity.Length() ?? 0;

    /// <summary>The two thresholds keep someone who is jostled in a crowd from flickering between clips.</summary>
    public static bool IsStanding(Animator animator, Clip standing) =>
        SpeedOf(animator) < (animator.CurrentClip == standing ? StartsAbove : StopsBelow);
}

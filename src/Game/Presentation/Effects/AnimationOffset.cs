namespace LastLift.Presentation;

/// <summary>Starts a looping state at a random point, so that a crowd is out of step.</summary>
public static class AnimationOffset
{
    public const string Parameter = "Offset";

    /// <summary>For <see cref="AnimatorState.Entered"/>.</summary>
    public static void OnStateEnter(Animator animator) => animator.SetNumber(Parameter, Rng.Range(0f, 1f));
}

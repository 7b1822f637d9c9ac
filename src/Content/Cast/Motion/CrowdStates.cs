namespace LastLift.Content;

/// <summary>Animator states for figures that appear in numbers.</summary>
internal static class CrowdStates
{
    /// <summary>A looping state that each figure enters at a point of its own.</summary>
    public static AnimatorState OutOfStep(string name, Func<Animator, Clip> clip, Func<Animator, float>? rate = null) =>
        new(name, clip)
        {
            Fade = 0.25f,
            Rate = rate,
            Entered = AnimationOffset.OnStateEnter,
            OffsetParameter = AnimationOffset.Parameter,
        };
}

namespace LastLift.Core;

/// <summary>Chooses an animator's variant by an int parameter when it starts, and may then set it playing.</summary>
public sealed class SetIntegetToAnimation : Behaviour
{
    public required string NameInteger { get; init; }
    public int Value { get; init; }

    /// <summary>By default, the animator on the same node.</summary>
    public Animator? Anim { get; init; }

    public bool StartAfterChange { get; init; }
    public bool NeedToEnableAnimator { get; init; } = true;

    protected override void OnStarted()
    {
        var animator = Anim ?? Node.Require<Animator>();
        animator.SetInt(NameInteger, Value);
        if (!StartAfterChange)
            return;

        if (NeedToEnableAnimator)
            animator.Enabled = true;
        animator.Fire("play");
    }
}

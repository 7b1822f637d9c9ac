namespace LastLift.Presentation;

/// <summary>Answers a completed offer with an animation.</summary>
public sealed class AnimatorReactionOnComplete : ReactionOnComplete
{
    public required Animator Animator { get; init; }
    public string Key { get; init; } = "OnComplete";

    protected override void ReactToComplete() => Animator.Fire(Key);
}

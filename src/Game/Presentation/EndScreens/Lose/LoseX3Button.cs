namespace LastLift.Presentation;

/// <summary>Makes a button of the lose screen play its entrance.</summary>
public sealed class LoseX3Button : Behaviour
{
    private static readonly int Appear = Animator.IdOf(nameof(Appear));

    public required Animator Animator { get; init; }

    protected override void OnStarted() => Animator.Fire(Appear);
}

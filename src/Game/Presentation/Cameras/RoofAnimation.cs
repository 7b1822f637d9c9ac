namespace LastLift.Presentation;

/// <summary>Sets the level's own animation going when the survivors start to run.</summary>
public sealed class RoofAnimation : Component
{
    private static readonly int Num = Animator.IdOf("Num");

    /// <summary>Which of the animator's variants this level uses.</summary>
    public float NumAnimation { get; init => field = Math.Max(0, value); }

    private Animator Animator => Node.Require<Animator>();

    public void StartLevel() => Animator.Fire("Start");

    public void UpdateModeUnscaledTime() => Animator.Unscaled = true;

    public void UpdateModeNormal() => Animator.Unscaled = false;

    protected override void OnCreated() => Animator.SetNumber(Num, NumAnimation);
}

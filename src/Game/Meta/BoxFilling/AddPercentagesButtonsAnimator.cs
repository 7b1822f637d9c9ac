namespace LastLift.Meta;

/// <summary>Brings the box's buttons in when the first count has ended.</summary>
public sealed class AddPercentagesButtonsAnimator : Component
{
    public required BoxFiller BoxFiller { get; init; }
    public required Animator Animator { get; init; }

    protected override void OnCreated() => BoxFiller.EndCount += Show;

    private void Show(float value)
    {
        BoxFiller.EndCount -= Show;
        Animator.Fire("Show");
    }
}

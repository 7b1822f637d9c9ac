/*
 * Listens to the buy control from creation until destruction, and answers a report of false by
 * firing the animator's key and playing the speaker.
 */
namespace LastLift.Presentation;

/// <summary>Shows and sounds a refusal when a buy control finds the money short.</summary>
public sealed class ReactToHaveNotMoneyToBuy : Component
{
    public const string ReactKey = "React";

    public required IHaveNotMoneyToBuy HaveNotMoneyRealization { get; init; }
    public required Animator Animator { get; init; }
    public required Speaker Source { get; init; }

    protected override void OnCreated() => HaveNotMoneyRealization.HaveMoneyToBuy += React;

    protected override void OnDestroyed() => HaveNotMoneyRealization.HaveMoneyToBuy -= React;

    private void React(bool haveMoney)
    {
        // True means that the money was enough, so there is nothing to refuse.
        if (haveMoney)
            return;

        Animator.Fire(ReactKey);
        Source.Play();
    }
}

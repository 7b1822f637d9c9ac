namespace LastLift.Core;

/// <summary>Base of the components that react when another's action is done.</summary>
public class ReactionOnComplete : Behaviour
{
    public required IActionOnComplete IActionOnComplete { get; init; }

    protected virtual void ReactToComplete() { }

    protected override void OnCreated() => IActionOnComplete.ActionOnComplete += ReactToComplete;
}

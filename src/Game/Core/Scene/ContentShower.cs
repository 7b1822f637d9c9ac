namespace LastLift.Core;

/// <summary>Switches nodes on one a frame, which spreads the cost of waking them.</summary>
public class ContentShower : Behaviour
{
    public required Node[] GameObjects { get; init; }

    protected override void OnStarted() => Run(ShowInTurn());

    private IEnumerator<Wait> ShowInTurn()
    {
        foreach (var node in GameObjects)
        {
            yield return Wait.Frame;
            node.Active = true;
        }
    }
}

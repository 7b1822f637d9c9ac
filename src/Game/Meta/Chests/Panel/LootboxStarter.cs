namespace LastLift.Meta;

/// <summary>Wakes the chest panel early in the lobby, so that it hears the first click on a cell.</summary>
public sealed class LootboxStarter : Behaviour
{
    public required Node LootboxPanel { get; init; }
    public required Animator Animator { get; init; }

    protected override void OnStarted() => Run(Wake());

    private IEnumerator<Wait> Wake()
    {
        yield return Wait.Frames(2);
        LootboxPanel.Active = true;
        yield return Wait.Frame;
        Animator.Enabled = true;
    }
}

namespace LastLift.Core;

/// <summary>Registers managers in a scene that has no <c>GameManager</c> to do it.</summary>
public sealed class Starter : Behaviour
{
    public required IReadOnlyList<ManagerBase> Managers { get; init; }

    protected override void OnCreated()
    {
        foreach (var manager in Managers)
            ToolBox.Add(manager);
    }
}

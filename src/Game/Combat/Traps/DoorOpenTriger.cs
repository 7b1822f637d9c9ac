namespace LastLift.Combat;

/// <summary>A door that the scene opens, which can start the level.</summary>
public sealed class DoorOpenTriger : Component, IStartTriger
{
    private static readonly int Open = Animator.IdOf("open");

    public event Action<bool>? StartTriger;

    public required Animator Door { get; init; }
    public Action? DestroyAction { get; set; }

    public void OpenDoor()
    {
        Door.Fire(Open);
        StartTriger?.Invoke(true);
        DestroyAction?.Invoke();
    }
}

namespace LastLift.Combat;

/// <summary>A door that the player shoots down, which can start the level.</summary>
public sealed class DoorDestroyTriger : Breakable, IStartTriger
{
    private const float StartDelay = 0.5f;

    private static readonly int OpenOut = Animator.IdOf("OpenOut");

    public event Action<bool>? StartTriger;

    /// <summary>The animators of the leaves, which rattle until the door breaks.</summary>
    public Animator? Door1 { get; init; }

    public Animator? Door2 { get; init; }
    public Action? DestroyAction { get; set; }

    public void OpenDoor() => Wear(HP);

    protected override void OnStarted()
    {
        Door1?.SetInt("type", 1);
        Door2?.SetInt("type", 1);
    }

    protected override void GiveWay()
    {
        Node.Require<Animator>().Fire(OpenOut);
        Node.Require<Collider>().Enabled = false;
        Door1?.Enabled = false;
        Door2?.Enabled = false;
        DestroyAction?.Invoke();
        Run(StartLevel());
    }

    private IEnumerator<Wait> StartLevel()
    {
        yield return Wait.Seconds(StartDelay);
        StartTriger?.Invoke(true);
    }
}

namespace LastLift.Core;

/// <summary>The hub of a level: it keeps the score, announces the start, and is the one gate to the level's end.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public event Action? GameStarted;

    public IReadOnlyList<ManagerBase> Managers { get; init; } = [];
    public Speaker? PickUpItemSound { get; init; }

    /// <summary>True when the camera itself aims, with the crosshair fixed in the middle of the screen.</summary>
    public bool cameraAimnig { get; init; } = true;

    public bool CameraAiming => cameraAimnig;

    public void OnGameStarted() => Log.Guard(GameStarted);

    public void PlaySoundPickUpItem() => PickUpItemSound?.Play();

    protected override void OnCreated()
    {
        foreach (var manager in Managers)
            ToolBox.Add(manager);
    }
}

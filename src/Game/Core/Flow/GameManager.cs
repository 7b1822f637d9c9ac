namespace LastLift.Core;

/// <summary>
/// The hub of a level: it keeps the score, announces the start, and is the one gate to the level's end.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float SlowMotionScale = 0.6f;

    private UIGame? _uiGame;
    private StartRoofScene? _startRoofScene;
    private PathControlller? _pathControlller;

    public event Action? GameStarted;

    public IReadOnlyList<VictimCopy> Peoples { get; init; } = [];
    public IReadOnlyList<ManagerBase> Managers { get; init; } = [];
    public Speaker? ZombieScreamOnFail { get; init; }
    public Speaker? VictimDeathSound { get; init; }
    public Speaker? PickUpItemSound { get; init; }

    /// <summary>True when the camera itself aims, with the crosshair fixed in the middle of the screen.</summary>
    public bool cameraAimnig { get; init; } = true;

    public bool CameraAiming => cameraAimnig;

    /// <summary>The last point of the survivors' path.</summary>
    public Node Target => Path.GetLastPoint();

    /// <summary>The survivors who have been started and still live.</summary>
    public IReadOnlyList<VictimCopy> Survivors => _startRoofScene?.Victims ?? [];

    private PathControlller Path => _pathControlller ?? PathControlller.Required;

    public void OnGameStarted() => Log.Guard(GameStarted);

    public void SetStartRoofScene(StartRoofScene starter) => _startRoofScene = starter;

    public SpawnController? GetSpawnController() => _startRoofScene?.SpawnController;

    public int GetEscapedSurvivors() => _startRoofScene?.GetEscapedSurvivorsCount() ?? 0;

    public VictimCopy? GetEscapedSurvivor() => _startRoofScene?.GetEscapedSurvivor();

    /// <summary>Advances the path and sends the living survivors to its new point.</summary>
    public void SetNewTargetToVictim()
    {
        Path.nextPoint();
        foreach (var victim in Peoples.Where(victim => !victim.isDead))
        {
            victim.moveNewtarget(Path.GetCurentPoint());
            victim.CachedAnimator.Fire("Run");
        }
    }

    public void PlaySoundPickUpItem() => PickUpItemSound?.Play();

    public void StartSlowMoution() => GameSpeed.Set(SlowMotionScale);

    public void StopSlowMoution() => GameSpeed.Set(1);

    protected override void OnCreated()
    {
        foreach (var manager in Managers)
            ToolBox.Add(manager);
        foreach (var victim in Peoples)
            victim.Death += OnVictimDeath;
        _pathControlller = PathControlller.Instance;
    }

    protected override void OnStarted() => Run(Begin());

    private IEnumerator<Wait> Begin()
    {
        _uiGame = UIGame.Instance;
        GameAnalTool.OnEventStart(LevelSystem.Instance.CurentLvl + 1);
        yield return Wait.Frame;
        ZombieCounter.All += GetSpawnController()?.ZombieCount ?? 0;
    }

    private void OnVictimDeath(VictimCopy victim)
    {
        victim.Death -= OnVictimDeath;
        if (!victim.killedByPlayer)
            return;

        VictimDeathSound?.Play();
        _uiGame?.AddVictimKillDanger();
    }
}

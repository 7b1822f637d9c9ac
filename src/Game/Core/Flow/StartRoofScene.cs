namespace LastLift.Core;

/// <summary>
/// Starts the level, keeps the list of living survivors, and ends the level when none is left or one is safe.
/// </summary>
public sealed class StartRoofScene : Behaviour
{
    private readonly List<VictimCopy> victims = [];
    private Node? _helicopterConteyner = null;
    private RoofAnimation? _roofAnimation;
    private bool _starting;
    private bool isVictimsSafe;

    public event Action? AllVictimsInit;

    /// <summary>Raised after a survivor has left <see cref="Victims"/>.</summary>
    public event Action? VictimLost;

    public required IReadOnlyList<VictimCopy> Peoples { get; init; }
    public required SpawnController SpawnController { get; init; }

    /// <summary>Seconds of game time from the scene's start, or from the trigger, to the level's start.</summary>
    public new float Delay { get; init; } = 2;

    /// <summary>Carries the <see cref="IStartTriger"/> that <see cref="StartToTriger"/> waits for.</summary>
    public Node? StartTriger { get; set; }

    public bool StartToTriger { get; init; }

    /// <summary>The survivors stay put at the level's start, until the scene calls <see cref="StartPeople"/>.</summary>
    public bool StartPiopleOnTriger { get; init; }

    public ZombieRoarSound? ZombieRoarSound { get; init; }
    public Helicopter? Helicopter { get; init; }
    public Action? EventToStartLevel { get; set; }

    public bool PiopleIsInit { get; private set; }
    public IReadOnlyList<VictimCopy> Victims => victims;
    public int VictimsCount => victims.Count;

    public int GetEscapedSurvivorsCount() => victims.Count;

    public VictimCopy? GetEscapedSurvivor() => victims.Count > 0 ? victims[0] : null;

    public void InitPeople()
    {
        if (PiopleIsInit)
            return;

        // Survivors who wait are listed all the same, so that the level is lost when the last of them is.
        foreach (var victim in Peoples)
        {
            if (StartPiopleOnTriger)
                Register(victim);
            else
                AddPeople(victim);
        }

        PiopleIsInit = !StartPiopleOnTriger;
        if (victims.Count == 0)
            Lose();
    }

    public void StartPeople(float dilay) => Run(StartPeopleAfter(dilay));

    public void AddPeople(VictimCopy vict)
    {
        if (vict.isDead)
            return;

        Register(vict);
        vict.Init(_helicopterConteyner);
    }

    public void SetVictimsFinishTarget() => SendVictimsTo(PathControlller.Required.GetLastPoint());

    public void SetNewTargetToVictims(int number) => SendVictimsTo(PathControlller.Required.getPoint(number));

    protected override void OnStarted()
    {
        MultiTouchDisabler.Instance?.StartMultiTouch();
        ZombieRoarSound?.PlaySound();
        HelicopterSoundBehaviour.Instance?.PlaySound();
        GameManager.Required.GameEnded += () => ZombieRoarSound?.StopSound();
        _helicopterConteyner = (Helicopter ?? Stage.FindFirst<Helicopter>())?.Node;
        _roofAnimation = Stage.FindFirst<RoofAnimation>();
        if (StartToTriger)
            StartTriger!.Require<IStartTriger>().StartTriger += OnTriggered;
        else
            OnTriggered(true);

        Log.Info("set start roof");
        GameManager.Required.SetStartRoofScene(this);
    }

    // A door goes on reporting for as long as it is shot at; the level starts once.
    private void OnTriggered(bool fired)
    {
        if (!fired || _starting)
            return;

        _starting = true;
        Run(StartLevel());
    }

    private IEnumerator<Wait> StartLevel()
    {
        yield return Wait.Seconds(Delay);
        EventToStartLevel?.Invoke();
        InitPeople();
        AllVictimsInit?.Invoke();
        _roofAnimation?.StartLevel();
        GameManager.Required.OnGameStarted();
    }

    private IEnumerator<Wait> StartPeopleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var victim in Peoples)
            AddPeople(victim);
        AllVictimsInit?.Invoke();
    }

    private void Register(VictimCopy victim)
    {
        if (victim.isDead || victims.Contains(victim))
            return;

        victims.Add(victim);
        victim.Death += OnVictimLost;
        victim.WinTrigger += OnVictimSafe;
    }

    private void SendVictimsTo(Node point)
    {
        foreach (var victim in victims)
            victim.moveNewtarget(point);
    }

    private void OnVictimLost(VictimCopy victim)
    {
        victim.Death -= OnVictimLost;
        victim.WinTrigger -= OnVictimSafe;
        victims.Remove(victim);
        if (victims.Count == 0)
            Lose();
        VictimLost?.Invoke();
    }

    private void Lose()
    {
        SpawnController.End();
        GameManager.Required.End(false);
    }

    private void OnVictimSafe(bool reached)
    {
        if (!reached || isVictimsSafe)
            return;

        isVictimsSafe = true;
        GameManager.Required.End(true);
    }
}

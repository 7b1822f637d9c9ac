/*
 * Moves the game between lobby and levels, with music and a loading panel to match. On start it
 * publishes itself as the shared instance, makes its node persistent and schedules either a level
 * or the lobby. Both routes run as routines that reset game speed, raise the panel and wait for
 * the scene to load. A level lowers the panel itself, while a loaded lobby must call EndLobbyLoad.
 * A level that fails to load falls back to the lobby.
 */
namespace LastLift.Core;

/// <summary>
/// Lives for the whole run: knows which level comes next, changes scenes behind the loading panel, and plays the music.
/// </summary>
public sealed partial class LevelSystem : Behaviour
{
    public const string LobbyScene = "MenuNew";

    private const int LevelsBeforeFirstLobby = 2;
    private const float FirstLevelDelaySeconds = 2;
    private const float FirstLobbyDelaySeconds = 0.5f;
    private const float LevelLoadDelaySeconds = 2;

    private static LevelSystem? _instance;

    private Routine? _lobbyCoroutine;
    private bool _load;
    private ShopContentCellData? _selectedGun;

    static LevelSystem() => StaticState.OnReset(() => _instance = null);

    public static LevelSystem Instance =>
        _instance ?? throw new InvalidOperationException("The level system is used before it has started.");

    public required ShopContentScriptable Guns { get; init; }
    public required MapsDataScriptable MapsData { get; init; }
    public required LevelSettings TutorialLevel { get; init; }
    public required LevelSettings Levels { get; init; }

    /// <summary>The loading panel.</summary>
    public required Node Panel { get; init; }

    public required Speaker LobbyMusicSource { get; init; }
    public required Speaker LevelMusicSource { get; init; }
    public required Speaker HelicopterLobby { get; init; }
    public SoundClip? DefaultHelicopterSound { get; init; }
    public bool PlayLevelMusic { get; init; } = true;

    public bool IsLoading => _load;

    /// <summary>
    /// A call made while a load is under way changes neither music nor scene, so two level loads
    /// can't overlap.
    /// </summary>
    public void StartLvL()
    {
        LvlCount++;
        if (_load)
            return;

        StopMusic();
        LevelMusicSource.Pitch = 1;
        // A level without a clip of its own keeps the one already on the speaker.
        LevelMusicSource.Clip = CurentLevel.MusicClip ?? LevelMusicSource.Clip;
        if (PlayLevelMusic)
            PlayMusic();
        Run(LoadLevel());
    }

    /// <summary>
    /// Stops the previous lobby routine so that only the newest goes on. The loading flag isn't
    /// checked, which lets a failed level load come here with the panel still up.
    /// </summary>
    public void LoadLobby()
    {
        _lobbyCoroutine?.Stop();
        _lobbyCoroutine = Run(LoadLobbyScene());
    }

    /// <summary>The lobby calls this when it is ready to be seen.</summary>
    public void EndLobbyLoad() => SetLoading(false);

    public void PlayMusic() => LevelMusicSource.Play();

    public void StopMusic()
    {
        LobbyMusicSource.Stop();
        LevelMusicSource.Stop();
        StopHelicopterSound();
    }

    public void StopHelicopterSound() => HelicopterLobby.Stop();

    /// <summary>
    /// A null clip leaves the current sound playing.
    /// </summary>
    public void ChangeHelicopterSound(SoundClip? clip)
    {
        if (clip is null)
            return;

        StopHelicopterSound();
        HelicopterLobby.Clip = clip;
        HelicopterLobby.Play();
    }

    public void SetDefaultHelicopterSound() => ChangeHelicopterSound(DefaultHelicopterSound);

    /// <summary>The first selected gun of the catalogue, or else its last default one.</summary>
    public ShopContentCellData? GetCurrentGun()
    {
        // With no cell selected and defaults at indexes 0 and 3, the cell at 3 is returned. The
        // previous result serves only when both searches find nothing.
        _selectedGun = Array.Find(Guns.Data, cell => SaveLoadSystem.LoadStoreContentCellSelected(cell.ShopContent))
            ?? Array.FindLast(Guns.Data, cell => cell.ShopContent.IsDefault)
            ?? _selectedGun;
        if (_selectedGun is null)
            Log.Error("Cant find selected gun. Set default gun!!");
        return _selectedGun;
    }

    protected override void OnStarted()
    {
        Time.WantedFrameRate = Screen.RefreshRate;
        GameAnalTool.OnEventGameStarted();
        _instance = this;
        Stage.MakePersistent(Node);

        // Stored indexes 0 and 1 go straight into a level; from 2 on, the lobby comes first.
        if (CurentLvl < LevelsBeforeFirstLobby)
            CallLater(StartLvL, FirstLevelDelaySeconds);
        else
            CallLater(LoadLobby, FirstLobbyDelaySeconds);
    }

    private IEnumerator<Wait> LoadLevel()
    {
        SetLoading(true);
        // Before the wait, which a pause would hold for ever; and after it, since the old level has played on.
        GameSpeed.Set(1);
        yield return Wait.Seconds(LevelLoadDelaySeconds);
        GameSpeed.Set(1);

        var load = Stage.Load(CurentLevel.Scene);
        yield return Wait.Until(() => load.IsDone);

        StopHelicopterSound();
        if (load.Failed)
            LoadLobby();
        else
            SetLoading(false);
    }

    private IEnumerator<Wait> LoadLobbyScene()
    {
        yield return Wait.Frame;

        GameSpeed.Set(1);
        StopMusic();
        LobbyMusicSource.Play();
        HelicopterLobby.Play();
        MultiTouchDisabler.Instance?.StopMultiTouch();
        SetLoading(true);

        Log.Info("start load lobby");
        var load = Stage.Load(LobbyScene);
        Log.Info("Lobby loaded");

        yield return Wait.Until(() => load.IsDone);
        // No lobby will arrive to lower the panel after a failure, so it is lowered here.
        if (load.Failed)
            EndLobbyLoad();
    }

    /// <summary>
    /// Panel and flag change together, so IsLoading matches what was last asked of the panel.
    /// </summary>
    private void SetLoading(bool loading) => Panel.Active = _load = loading;
}

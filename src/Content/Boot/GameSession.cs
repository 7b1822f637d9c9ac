namespace LastLift.Content;

/// <summary>One run of the game, from its first scene until it is disposed of, which stores what is unsaved.</summary>
public sealed class GameSession : IDisposable
{
    private readonly Queue<StorageNotice> _notices = [];

    /// <exception cref="ContentException">The content has faults; the data folder has not been touched.</exception>
    public GameSession(GameSetup setup)
    {
        ContentLibrary.Load(setup.ContentRoot);
        World = new World(new WorldSetup
        {
            Seed = setup.Seed,
            WallClock = setup.WallClock,
            Folder = setup.Folder,
            Services = setup.Services,
            WriteLog = setup.WriteLog,
            RefreshRate = setup.RefreshRate,
            BuildScene = setup.BuildScene,
            Collisions = Layers.Table,
            ShowNotice = _notices.Enqueue,
            StoredRanges = SaveKeys.Catalogue().RangeOf,
        });
        LocalizationHelper.SetLanguages(setup.DisplayLanguage, setup.SystemLanguage);
        Stage.Load(FirstScene.Name);
    }

    public World World { get; }

    /// <summary>Plays one frame that is the given length of real time.</summary>
    public void Advance(float realSeconds)
    {
        World.Advance(realSeconds);
        while (_notices.TryDequeue(out var notice))
            NoticeStrip.Show(notice);
    }

    public void Dispose() => World.Dispose();
}

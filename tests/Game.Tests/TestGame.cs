namespace LastLift.Game.Tests;

/// <summary>
/// The real game for a test. It waits in its first scene, so that the test can prepare the save and then open a level,
/// the lobby or a scene of its own. Advertisements are earned at once, and an error that the test does not take
/// fails it.
/// </summary>
public sealed class TestGame : HeadlessGame
{
    private readonly bool _waits;

    public TestGame(int seed = 1, GameLanguage language = GameLanguage.English, MemoryFolder? folder = null)
        : this(new HeadlessOptions { Seed = seed, Language = language, Folder = folder }, waits: true) { }

    private TestGame(HeadlessOptions options, bool waits) : base(options with { Ads = AdOutcome.Earned })
    {
        _waits = waits;
        if (waits)
            StayInFirstScene();
    }

    /// <summary>A game that goes on from its first scene by itself, after a restart too.</summary>
    public static TestGame Launched(MemoryFolder? folder = null) => new(new HeadlessOptions { Folder = folder }, false);

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        if (_waits)
            StayInFirstScene();
    }

    /// <summary>
    /// Spares the next lobby what it would greet the player with: consent, gifts and their tutorials, and the camp's.
    /// </summary>
    public void SkipGreetings()
    {
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveMissionsTutorialShowed();
        SaveLoadSystem.SaveFortuneWheelTutorialShowed();
        SaveLoadSystem.SaveDailyRewardGetted();
        PushReactionHandler.Required.NotifyReactionWasHandled();
        new TutorialMenu.TutorialItem(TutorialMenu.TutorialList.BaseTutorial, []).Complite();
    }

    public string[] TakeErrors()
    {
        string[] errors = [.. Errors];
        Errors.Clear();
        return errors;
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors.Distinct()));
    }
}

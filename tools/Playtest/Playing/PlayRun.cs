/*
 * Plays one level per call in a game of its own and turns the outcome and the watch's measurements
 * into a single line of JSON. The level is opened first, then watched, filmed if there is a
 * photographer, and played to its end. The game's logged errors go to standard error on the way
 * out, even after an exception, and they alone decide the result.
 */
namespace LastLift.Playtest;

/// <summary>Plays a level in a new game and prints how it went.</summary>
internal sealed class PlayRun
{
    private const float FilmInterval = 2;

    public required bool Aims { get; init; }
    public required string ContentRoot { get; init; }
    public GunType? Gun { get; init; }
    public bool Traces { get; init; }
    public Photographer? Photographer { get; init; }

    /// <returns>Whether no error was logged.</returns>
    public bool Play(int level, int seed)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = seed, ContentRoot = ContentRoot });
        _ = LevelScene.Files[LevelScene.NameOf(level)];
        try
        {
            Report(game, LevelPlayer.Open(game, level, Aims, seed, Gun), level, seed);
        }
        finally
        {
            foreach (var error in game.Errors.Distinct())
                Console.Error.WriteLine(error);
        }

        // A level that is lost or stuck still returns true.
        return game.Errors.Count == 0;
    }

    private void Report(HeadlessGame game, LevelPlayer player, int level, int seed)
    {
        // Subscribes to the game's frames and signals, so it has to exist before any playing.
        var watch = new LevelWatch(game, player);
        if (Traces)
            watch.Noted += JsonLine.Print;

        // Pictures fall due at 1, 3, 5 seconds and so on.
        for (var due = 1f; Photographer is not null && !player.IsOver; due += FilmInterval)
        {
            player.PlayUntil(() => player.Seconds >= due);
            Photographer.Snap(FormattableString.Invariant($"{level:00}-{due:000}s"));
        }

        var outcome = player.PlayToEnd();
        JsonLine.Print(new
        {
            level,
            seed,
            outcome.Result,
            outcome.Seconds,
            outcome.Kills,
            outcome.Zombies,
            outcome.Survivors,
            outcome.Hash,
            watch.Closest,
            watch.Peak,
            Lull = watch.LongestLull,
            InView = watch.ShareInView,
            Size = watch.ZombieSize,
            watch.Faults,
        });
    }
}

/*
 * Plays the levels in order from 1 until a number has no scene file, each in a game of its own,
 * and photographs each in mid-fight and at its end. LevelPlayer does the playing, and the
 * conditions given here only tell it when to stop.
 */
namespace LastLift.Playtest;

/// <summary>Each level in the thick of its fight, and as it ends.</summary>
public sealed class LevelShots : IShotSet
{
    private const float CrowdSeconds = 12;
    private const int Crowd = 10;

    public void Take(Photographer photographer)
    {
        ContentLibrary.Load(ContentLibrary.DefaultRoot);
        for (var level = 1; LevelScene.Files.Find(LevelScene.NameOf(level)) is not null; level++)
            Take(photographer, level);
    }

    private static void Take(Photographer photographer, int level)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
        var player = LevelPlayer.Open(game, level);
        var hasBoss = Stage.FindAll<BossController>(includeInactive: true).Count > 0;
        var isEnding = false;
        // Listens before the play below begins, and the flag stays true once Aboard has been
        // raised, whatever signals follow.
        Stage.FindFirst<Switchboard>()!.Raised += signal => isEnding |= signal == Signals.Aboard;

        player.PlayUntil(() => player.Seconds > CrowdSeconds);
        // After the first 12 seconds, waits for ten zombies on their feet, but gives up once 24
        // seconds have passed.
        player.PlayUntil(() => player.Seconds > 2 * CrowdSeconds || ZombiesOnTheirFeet() >= Crowd);
        photographer.Snap(FormattableString.Invariant($"{level:00}-fight"));
        player.PlayUntil(() => isEnding);
        // A level with a boss gets its extra second even if Aboard was not raised.
        game.Run(isEnding || hasBoss ? 1 : 0);
        photographer.Snap(FormattableString.Invariant($"{level:00}-end"));
    }

    private static int ZombiesOnTheirFeet() =>
        Stage.FindAll<Zombie>().Count(zombie => !zombie.IsGone && zombie.Agent.Enabled);
}

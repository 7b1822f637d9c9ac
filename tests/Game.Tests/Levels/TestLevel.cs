/*
 * Gives the level tests a small, known level in place of a campaign one. The constructor lets a
 * test change the plain file, registers a scene built from it under the level's name and then
 * opens that level. Signals raised by the scene's switchboard are gathered in a list, which is
 * what tests wait on. Disposing of the level disposes of its game.
 */
using System.Text.Json;

namespace LastLift.Game.Tests;

/// <summary>A short level on one roof, played in the real game; a test changes its file to suit.</summary>
public sealed class TestLevel : IDisposable
{
    public const int Number = 3;

    public TestLevel(Func<LevelFile, LevelFile>? change = null)
    {
        var file = change?.Invoke(Plain) ?? Plain;
        Game.StandIn(LevelScene.NameOf(Number), scene =>
        {
            LevelScene.Fill(scene, file);
            scene.GetBelow<Switchboard>()!.Raised += Signals.Add;
        });
        Game.OpenLevel(Number);
    }

    /// <summary>Three survivors, nobody after them, and a way of 90 units.</summary>
    public static LevelFile Plain => Read<LevelFile>("""
        {
          "idea": "A test.",
          "setting": "rooftops",
          "route": [{ "at": [0, 0, 0] }, { "at": [0, 0, 30], "id": "mid" }, { "at": [0, 0, 68] }, { "at": [0, 0, 89] }],
          "spawns": [],
          "scenery": [{ "kind": "roof", "at": [0, 0, 10], "size": [30, 160], "clutter": 0 }]
        }
        """);

    public TestGame Game { get; } = new();

    /// <summary>What has been raised so far.</summary>
    public List<string> Signals { get; } = [];

    public GameManager Manager => GameManager.Required;
    public IReadOnlyList<VictimCopy> Survivors => Manager.Peoples;
    public List<Zombie> Zombies => Stage.FindAll<Zombie>(includeInactive: true);
    /// <summary>
    /// An ended level alone may be a loss; the current level reaches Number only after a win.
    /// </summary>
    public bool IsWon => Manager._isEnd && LevelSystem.Instance.CurentLvl == Number;

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, ContentJson.Options)!;

    public static TestLevel WithSpawns(string json) => new(file => file with { Spawns = Read<SpawnPlan[]>(json) });

    /// <summary>
    /// Points are counted from zero, so 1 is mid. The route is copied with that one point replaced,
    /// and the given file stays as it was.
    /// </summary>
    public static LevelFile HoldingAt(LevelFile file, int point, string cue, bool facePlayer = false) => file with
    {
        Route = [.. file.Route.Select((each, i) =>
            i == point ? each with { HoldUntil = new Cue(cue), FacePlayer = facePlayer } : each)],
    };

    public static void Kill(Zombie zombie) => zombie.Damage(1e6f, EnumDamageType.Shoot, 0, zombie.Node.Position);

    /// <summary>
    /// Returns the seconds that passed. The list is never cleared, so a signal raised earlier is
    /// met at once.
    /// </summary>
    public float RunUntil(string signal) => Game.RunUntil(() => Signals.Contains(signal), 60, signal);

    public void Dispose() => Game.Dispose();
}

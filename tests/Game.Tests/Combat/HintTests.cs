/*
 * Checks the labels and edge pointers that guide the player, in a small level read from JSON. The
 * constructor opens that level in a new game for each test case, as xUnit builds a new instance
 * every time, and Dispose closes it. The tests wait for a wave to spawn, kill zombies or raise a
 * signal, and then look at which hints are still shown and where. They find spawns and hints by
 * index, so the order of the entries in the JSON matters.
 */
using System.Text.Json;

namespace LastLift.Game.Tests;

public sealed class HintTests : IDisposable
{
    /// <summary>
    /// The zombies move at 0.1, so they hardly leave their places during a test. "behind" must stay
    /// the first spawn and "beside" the second, and the hint with "until" must stay the second
    /// hint.
    /// </summary>
    private const string Level = """
        {
          "idea": "Three slow zombies far behind, and three beside the route, out of view.",
          "setting": "highway",
          "survivors": { "startOn": "end" },
          "route": [{ "at": [0, 0, 0] }, { "at": [0, 0, 20] }, { "at": [0, 0, 40] }],
          "spawns": [
            { "id": "behind", "at": [0, 0, -50], "on": "start", "speed": 0.1, "waves": [{ "zombies": "usual*3" }] },
            { "id": "beside", "at": [60, 0, 0], "on": "start", "speed": 0.1, "waves": [{ "zombies": "usual*3" }] }
          ],
          "scenery": [{ "kind": "roof", "size": [140, 140], "clutter": 0 }],
          "props": [
            { "kind": "hint", "say": ["help", "hurry"], "at": [0, 8, 0] },
            { "kind": "hint", "say": ["shoot"], "at": [9, 8, 0], "until": "behind.dead" },
            { "kind": "shootHint", "spawn": "behind" },
            { "kind": "pointers", "spawns": ["behind", "beside"] }
          ]
        }
        """;

    private readonly TestGame _game = new();

    public HintTests() =>
        _game.OpenScene(scene =>
            LevelScene.Fill(scene, JsonSerializer.Deserialize<LevelFile>(Level, ContentJson.Options)!));

    private static SpawnPoint Behind => Stage.FindAll<SpawnPoint>()[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hints_keep_popping_from_their_place_until_the_start_or_their_own_cue()
    {
        var hints = Stage.FindAll<HelpLabel>();
        var lasting = hints[1].Node;
        for (var pop = 0; pop < 4; pop++)
        {
            // One pop is a rise above 0.3 and a fall below 0.01. Waiting for both in turn keeps a
            // label that is stuck at either size from passing as four pops.
            _game.RunUntil(() => lasting.LocalScale.X > 0.3f, mostSeconds: 3);
            Assert.InRange(Vector3.Distance(lasting.Position, new Vector3(9, 8, 0)), 0, 2);
            _game.RunUntil(() => lasting.LocalScale.X < 0.01f, mostSeconds: 3);
        }

        // By now the first hint, which has no "until", has gone with the start, while the second
        // still waits for "behind.dead".
        Assert.Equal([false, true], hints.Select(hint => hint.Node.Active));

        Behind.Node.AllBelow<Zombie>().ForEach(Kill);
        _game.RunUntil(() => !lasting.Active, mostSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shoot_hint_moves_from_zombie_to_zombie_and_hides_after_the_last(bool leaveUnkilled)
    {
        var hint = Stage.FindFirst<ShootLabel>()!;
        _game.RunUntil(() => Behind.SpawnLines[0].Wave.WaveSpawned);
        Assert.False(hint.Renderer.Enabled);

        // GetLiveZombie gives null once none is left, which ends the loop. Each pass must
        // therefore take its zombie out of play, either by DieOnFoul or by damage, and the hint
        // has to move on after both.
        while (Behind.GetLiveZombie() is { } zombie)
        {
            _game.Run(1.2f);
            Assert.True(hint.Renderer.Enabled && (hint.Node.Position - zombie.Node.Position).Flat.Length() < 0.5f);
            if (leaveUnkilled)
                zombie.DieOnFoul();
            else
                Kill(zombie);
        }

        _game.RunFrames(2);
        Assert.False(hint.Renderer.Enabled);
    }

    [Fact]
    public void A_shoot_hint_whose_zombies_all_die_before_it_appears_still_appears_over_the_last_it_followed()
    {
        var hint = Stage.FindFirst<ShootLabel>()!;
        _game.RunUntil(() => Behind.SpawnLines[0].Wave.WaveSpawned);
        // Fetched before the killing, since no live zombie can be asked for afterwards. The two
        // frames that follow let the hint take it up while still hidden.
        var followed = Behind.GetLiveZombie()!;
        _game.RunFrames(2);

        Behind.Node.AllBelow<Zombie>().ForEach(Kill);
        _game.RunFrames(2);
        Assert.False(hint.Renderer.Enabled);

        _game.RunUntil(() => hint.Renderer.Enabled, mostSeconds: 1);
        Assert.True((hint.Node.Position - followed.Node.Position).Flat.Length() < 0.5f);
    }

    [Fact]
    public void Only_living_zombies_out_of_view_have_a_pointer_at_their_edge_and_the_end_clears_them()
    {
        static PointerIcon[] Shown() => [.. Stage.FindAll<PointerIcon>().Where(icon => icon.Image.Enabled)];
        _game.RunUntil(() => Shown().Length > 0);
        _game.Run(0.5f);

        // The seat looks south, so the east is on the left.
        Assert.Equal(3, Shown().Length);
        // Six zombies live, but the three of "behind" are in view and get no pointer, which leaves
        // the three of "beside".
        Assert.All(Shown(), icon => Assert.InRange(icon.Node.Position.X, 40, 70));

        Kill(Stage.FindAll<SpawnPoint>()[1].GetLiveZombie()!);
        _game.RunFrames(2);
        Assert.Equal(2, Shown().Length);

        GameManager.Required.End(true);
        _game.RunFrames(2);
        // Inactive icons are searched as well, so the end must remove the pointers and not just
        // hide them.
        Assert.Empty(Stage.FindAll<PointerIcon>(includeInactive: true));
    }

    [Theory]
    [InlineData(Signals.Cutscene)]
    [InlineData(Signals.End)]
    public void A_wave_that_comes_after_the_fight_brings_no_pointers(string signal)
    {
        // Raised before the wave has spawned, so the zombies arrive when the fight is already
        // over.
        Stage.FindFirst<Switchboard>()!.Raise(signal);

        _game.RunUntil(() => Behind.SpawnLines[0].Wave.WaveSpawned);
        _game.Run(0.5f);

        Assert.DoesNotContain(Stage.FindAll<PointerIcon>(), icon => icon.Image.IsRunning);
    }

    private static void Kill(Zombie zombie) => zombie.Damage(1000, EnumDamageType.Shoot, 0, zombie.Node.Position);
}

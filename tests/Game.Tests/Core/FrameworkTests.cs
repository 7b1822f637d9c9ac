/*
 * Checks the base pieces that game code builds on: the singleton lookup, the tick pass, the object
 * pool and the stored form of a dictionary. The first two spawn nodes into a bare TestWorld and
 * take effect as RunFrames advances it. The pool and the dictionary are called directly, without a
 * frame being run.
 */
using System.Text.Json;
using CustomPool;

namespace LastLift.Game.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_singleton_is_forgotten_when_destroyed_and_found_on_an_inactive_persistent_root()
    {
        var first = Stage.Spawn(new Node("First").Add(new GameState()));
        // The spare is both inactive and on the persistent root, so only a search that covers both
        // cases can find it once the first instance is gone.
        var spare = Stage.Spawn(new Node("Spare") { Active = false }.Add(new GameState()), Stage.Persistent);
        Assert.Same(first, GameState.Instance);

        first.Node.Destroy();
        _world.RunFrames();

        Assert.Same(spare, GameState.Instance);
    }

    [Theory]
    [InlineData(false, "a c late")]
    [InlineData(true, "")]
    public void A_pass_walks_the_live_list_unless_the_level_is_paused(bool paused, string expected)
    {
        var scene = new Node("Framework");
        scene.Add(new Starter { Managers = [new UpdateManager()] });
        scene.Add(new ToolBox());
        scene.Add(new UpdateManagerComponent());
        scene.Add(new GameState { isPause = paused });
        Stage.Spawn(scene);
        List<string> ticked = [];
        // The result "a c late" follows from walking the live list by position. When a removes
        // itself, [a, b, c] becomes [b, c], so position 1 is now c and b is passed over. Then c
        // appends late, which the same pass still reaches at position 2.
        UpdateManager.AddTo(new Ticker("a", ticked, UpdateManager.RemoveFrom));
        UpdateManager.AddTo(new Ticker("b", ticked));
        UpdateManager.AddTo(new Ticker("c", ticked, _ => UpdateManager.AddTo(new Ticker("late", ticked))));

        _world.RunFrames();

        Assert.Equal(expected, string.Join(' ', ticked));
        Assert.Throws<ArgumentException>(() => ToolBox.Add(new UpdateManager()));
    }

    [Fact]
    public void A_pool_hands_out_its_first_free_copy_before_it_grows()
    {
        static CoroutineRunner Template() => new Node("Copy").Add(new CoroutineRunner());
        var pool = new PoolMono<CoroutineRunner>(Template, 1);
        var first = pool.GetFreeElement();
        Assert.NotSame(first, pool.GetFreeElement());

        // Deactivating its node is what returns a copy to the pool, so the next request gets this
        // one and not a new one.
        first.Node.Active = false;

        Assert.Same(first, pool.GetFreeElement());
        var fixedPool = new PoolMono<CoroutineRunner>(Template, 0, autoExpand: false);
        Assert.Throws<InvalidOperationException>(fixedPool.GetFreeElement);
    }

    [Fact]
    public void A_dictionary_is_stored_as_two_lists_which_must_be_equally_long()
    {
        // Keys and values pair by position, so a, the second key, holds 1. The order is not sorted
        // on the way through, which lets the text come back unchanged.
        const string Stored = """{"keys":["b","a"],"values":[2,1]}""";
        static SerializableDictionary<string, int> Read(string json) =>
            JsonSerializer.Deserialize<SerializableDictionary<string, int>>(json)!;

        Assert.Equal(1, Read(Stored)["a"]);
        Assert.Equal(Stored, JsonSerializer.Serialize(Read(Stored)));
        var error = Assert.Throws<JsonException>(() => Read("""{"keys":["a","b","c"],"values":[1,2]}"""));
        Assert.StartsWith("there are 3 keys and 2 values after deserialization.", error.Message);
    }

    private sealed class Ticker(string name, List<string> ticked, Action<object>? then = null) : ITick
    {
        public void Tick()
        {
            ticked.Add(name);
            then?.Invoke(this);
        }
    }
}

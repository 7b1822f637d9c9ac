/*
 * Follows components and scenes through their life by writing each callback into one shared list.
 * Probe builds a node that is not yet on the stage, a test spawns and advances it, and the order
 * or count of entries is then compared. LifeProbe can also run an action from inside OnCreated,
 * which is how tests hide a node or throw in the middle of a spawn.
 */
namespace LastLift.Engine.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_template_is_silent_until_spawned_and_then_hears_a_frame_in_order()
    {
        using var world = new TestWorld();
        var probe = Probe();
        Assert.Empty(_heard);

        Stage.Spawn(probe);
        // The three waits are started in the reverse of the order expected below, so the phase of
        // the frame must decide and not the order of these calls.
        probe.Run(probe.Note(Wait.EndOfFrame, "end"));
        probe.Run(probe.Note(Wait.Frame, "wait"));
        probe.Run(probe.Note(Wait.Step, "stepped"));
        // Even a tween of no length finishes within the frame, after the waits and before
        // OnAfterFrame.
        probe.Node.ScaleTo(2, 0).WhenDone(() => _heard.Add("tween"));
        // Destruction is put off: the node still hears the whole frame and is told "disabled" and
        // "destroyed" at its end.
        probe.Node.Destroy();
        world.World.Advance(Time.NormalStep);

        Assert.Equal(
            "created enabled started step stepped frame wait tween after end disabled destroyed",
            string.Join(' ', _heard));
        Assert.False(probe.IsAlive);
        Assert.Empty(Stage.Scene.Children);
    }

    [Fact]
    public void A_disabled_component_is_created_with_its_node_and_starts_once_when_enabled()
    {
        using var world = new TestWorld();
        var probe = Probe();
        probe.Enabled = false;
        Stage.Spawn(probe);
        world.RunFrames(3);
        Assert.Equal(["created"], _heard);

        for (var i = 0; i < 3; i++)
        {
            // On the first pass the probe is already off. The later passes really switch it off
            // and on, which must not start it a second time.
            probe.Enabled = false;
            probe.Enabled = true;
            world.RunFrames();
        }

        Assert.Single(_heard, "started");
        Assert.Equal(3, _heard.Count(entry => entry == "frame"));
    }

    [Fact]
    public void A_component_that_hides_itself_when_created_is_not_enabled_and_its_children_sleep_on()
    {
        using var world = new TestWorld();
        var parent = Probe(whenCreated: node => node.Active = false);
        parent.Node.Adopt(Probe());

        Stage.Spawn(parent);
        world.RunFrames();

        // One entry for two probes: the parent goes no further than "created", and the child below
        // the inactive node is not even created.
        Assert.Equal(["created"], _heard);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_others_still_run()
    {
        using var world = new TestWorld();
        var broken = Probe(whenCreated: _ => throw new InvalidOperationException("boom"));
        broken.Node.Adopt(Probe());

        Stage.Spawn(broken);

        Assert.Contains("boom", Assert.Single(world.TakeErrors()));
        // Both probes are enabled, the one that threw and the child below it.
        Assert.Equal(2, _heard.Count(entry => entry == "enabled"));
    }

    [Fact]
    public void A_load_replaces_the_scene_but_not_what_is_persistent_and_a_failed_one_changes_nothing()
    {
        using var world = new TestWorld(new WorldSetup
        {
            BuildScene = name => name == "Roof" ? new Node(name) : throw new KeyNotFoundException(name),
        });
        var (kept, passing) = (Stage.Spawn(new Node("Kept")), Stage.Spawn(new Node("Passing")));
        Stage.MakePersistent(kept);

        // The call itself does not throw. The builder's exception shows after the next frame, as
        // Failed and as a logged error.
        var failed = Stage.Load("Nowhere");
        world.RunFrames();
        Assert.True(failed.Failed && passing.IsAlive);
        Assert.Contains("Nowhere", Assert.Single(world.TakeErrors()));

        Stage.Load("Roof");
        world.RunFrames();
        // The persistent node outlives the change of scene, while the other one goes with the old
        // scene.
        Assert.Equal(("Roof", true, false), (Stage.SceneName, kept.ActiveInScene, passing.IsAlive));
    }

    private LifeProbe Probe(Action<Node>? whenCreated = null) =>
        new Node("Probe").Add(new LifeProbe(_heard, whenCreated));

    private sealed class LifeProbe(List<string> heard, Action<Node>? whenCreated) : Behaviour
    {
        /// <summary>
        /// The entry is written only when the enumerator is advanced past the yield, so its place
        /// in the list shows when the wait ended.
        /// </summary>
        public IEnumerator<Wait> Note(Wait wait, string entry)
        {
            yield return wait;
            heard.Add(entry);
        }

        protected override void OnCreated()
        {
            // Written before the action runs, so that "created" is on the list even if the action
            // throws.
            heard.Add("created");
            whenCreated?.Invoke(Node);
        }

        protected override void OnEnabled() => heard.Add("enabled");

        protected override void OnStarted() => heard.Add("started");

        protected override void OnStep() => heard.Add("step");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnAfterFrame() => heard.Add("after");

        protected override void OnDisabled() => heard.Add("disabled");

        protected override void OnDestroyed() => heard.Add("destroyed");
    }
}

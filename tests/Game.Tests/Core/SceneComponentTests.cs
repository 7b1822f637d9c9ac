namespace LastLift.Game.Tests;

public class SceneComponentTests
{
    [Fact]
    public void A_node_that_is_shown_again_gets_its_whole_delay_before_hiding()
    {
        using var world = new TestWorld();
        var node = Stage.Spawn(new Node("Hint").Add(new HideWithDelay())).Node;
        world.Run(3);

        node.Active = false;
        node.Active = true;

        Assert.Equal(5, world.RunUntil(() => !node.Active), 0.05f);
    }

    [Fact]
    public void A_delayed_event_outlasts_its_node_only_on_a_runner()
    {
        using var world = new TestWorld();
        List<string> raised = [];
        var runner = Stage.Spawn(new Node("Runner").Add(new CoroutineRunner()));
        var node = Stage.Spawn(new Node("Source"));
        node.Add(new DelaySceneEvent { Event = () => raised.Add("own") }).RunEvent();
        node.Add(new DelaySceneEvent { Event = () => raised.Add("runner"), CoroutineRunner = runner }).RunEvent();

        node.Active = false;
        world.Run(1);

        Assert.Equal(["runner"], raised);
    }

    [Fact]
    public void The_power_bar_swings_back_from_its_end_and_freezes_when_read()
    {
        using var world = new TestWorld();
        var rect = new UiRect("Bar", Place.Sized(400, 40));
        var bar =
            Stage.Spawn(rect.Add(new Veravi.UI.PowerBar { Arrow = rect.AddImage("Arrow", null, Place.Sized(8, 8)) }));

        world.Run(1.5f);
        Assert.Equal(1, bar.Power, 0.1f);
        world.Run(0.3f);

        Assert.Equal(0, bar.Arrow.Node.LocalPosition.X, 20f);
    }
}

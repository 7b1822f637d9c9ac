/*
 * Checks small scene components that show, hide, move or trigger nodes over time. Components that
 * need no interface run in a bare TestWorld, while those that need clicks or a laid-out screen run
 * in a full TestGame. The tests build nodes by hand, attach the component, spawn or adopt the
 * tree, and then advance frames or seconds. Several results depend on the exact frame, so adding a
 * RunFrames call or changing the spawn order changes what is tested.
 */
namespace LastLift.Game.Tests;

public class SceneComponentTests
{
    [Fact]
    public void A_node_that_is_shown_again_gets_its_whole_delay_before_hiding()
    {
        using var world = new TestWorld();
        var node = Stage.Spawn(new Node("Hint").Add(new HideWithDelay())).Node;
        // Three of the five seconds pass before the node is hidden and shown. A timer that merely
        // went on would hide it after 2 more seconds instead of 5.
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

        // Deactivating the source stops the delay that runs on it, while the same delay handed to
        // the separate runner goes on and raises its event.
        node.Active = false;
        world.Run(1);

        Assert.Equal(["runner"], raised);
    }

    [Fact]
    public void Lines_of_content_come_one_node_a_frame_side_by_side_and_a_starter_leaves_after_its_first_frame()
    {
        using var world = new TestWorld();
        var root = new Node("Root");
        Node[] nodes = [.. Enumerable.Range(0, 5).Select(_ => root.Adopt(new Node("Item") { Active = false }))];
        // The five hidden items are split three and two between the showers, which work at the
        // same time.
        root.Add(new ContentShower { GameObjects = nodes[..3] });
        root.Add(new ShowContentParalel { GameObjects = nodes[3..] });
        var starter = root.Child("Starter").Add(new DisableOnStart()).Node;
        Stage.Spawn(root);

        List<(int Shown, bool Starter)> frames = [];
        for (var frame = 0; frame < 4; frame++)
        {
            world.RunFrames();
            frames.Add((nodes.Count(node => node.Active), starter.Active));
        }

        // Nothing shows in the first frame, then each shower reveals one item a frame: 2, 4, and 5
        // once the shorter line has run out. The starter is still active after the first frame and
        // gone after the second.
        Assert.Equal([(0, true), (2, false), (4, false), (5, false)], frames);
    }

    [Fact]
    public void A_counted_start_fires_from_its_last_needed_trigger_on_and_a_press_event_fires_once()
    {
        using var game = new TestGame();
        var (starts, presses) = (0, 0);
        var screen = UiLayer.Create("Screen");
        var start = screen.Add(new CammonStartController { Count = 3, Callback = () => starts++ });
        screen.AddButton("Pad", "", Place.Sized(300, 140)).OnClick(start.Triger)
            .Node.Add(new OnPointerDownSceneEvent { OnPointerDown = () => presses++ });
        game.OpenScene(scene => scene.Adopt(screen));

        game.ClickThrough("Pad", "Pad", "Pad", "Pad");

        // Of four clicks the third and the fourth reach the count of 3, giving two starts. The
        // press event has used itself up on the first click.
        Assert.Equal((2, 1), (starts, presses));
    }

    [Theory]
    [InlineData(false, "Rest")]
    [InlineData(true, "play")]
    public void An_animator_gets_its_variant_and_is_woken_only_when_asked(bool starts, string state)
    {
        using var world = new TestWorld();
        var node = new Node("Actor");
        var animator = node.Add(new Animator { Graph = new AnimatorGraph().Plays("play", null), Enabled = false });
        // The number must reach the animator in both rows, although it starts disabled. Only
        // StartAfterChange enables it and lets it enter "play".
        Stage.Spawn(node.Add(new SetIntegetToAnimation { NameInteger = "Kind", Value = 2, StartAfterChange = starts }));

        world.RunFrames(2);

        Assert.Equal((2, starts, state), (animator.GetInt("Kind"), animator.Enabled, animator.StateName));
    }

    [Fact]
    public void A_follower_is_on_its_point_in_the_frame_that_the_point_moves_and_does_not_turn_with_it()
    {
        using var world = new TestWorld();
        var point = new Node("Point");
        // The follower is spawned before its point, so it would lag by one frame if it simply
        // copied the position in spawn order.
        var follower = Stage.Spawn(new Node("Follower").Add(new StayOnPoint { Point = point })).Node;
        Stage.Spawn(point.Add(new Rotate { UI = true, Direction = Vector3.Up * 90 }));
        point.MoveTo(new Vector3(10, 0, 4), 1);

        world.Run(0.5f);

        // Without this check the next one would also pass if neither node had moved.
        Assert.NotEqual(Vector3.Zero, point.Position);
        Assert.Equal((point.Position, Quaternion.Identity), (follower.Position, follower.Rotation));
    }

    [Fact]
    public void A_list_starts_at_its_top_each_time_it_is_shown_and_an_open_gate_hides_nothing()
    {
        using var game = new TestGame();
        var screen = UiLayer.Create("Screen");
        var list = screen.AddList("List", Place.Sized(400, 400));
        // Content of 2000 in a view of 400 gives the list something to scroll; otherwise the bar
        // could not leave its start.
        list.Content.Child("Long", Place.Sized(400, 2000));
        var bar = screen.Add(new Scrollbar { View = list, Handle = screen.Child("Handle", Place.Sized(10, 10)) });
        screen.Add(new ScrollBarStartValue { Bar = bar });
        screen.Add(new TrueHiderForLevel { LevelsToShow = LevelsToShowPopup.From(99) });
        game.OpenScene(scene => scene.Adopt(screen));
        game.RunFrame();
        Assert.True(screen.Active);

        // Moves the list away from its top, which is 1, so that the reset on showing it again can
        // be seen.
        bar.Value = 0.25f;
        Assert.Equal(0.25f, bar.Value, 0.01f);
        screen.Active = false;
        screen.Active = true;

        Assert.Equal(1, bar.Value, 0.01f);
    }

    [Fact]
    public void The_power_bar_swings_back_from_its_end_and_freezes_when_read()
    {
        using var world = new TestWorld();
        var rect = new UiRect("Bar", Place.Sized(400, 40));
        var bar =
            Stage.Spawn(rect.Add(new Veravi.UI.PowerBar { Arrow = rect.AddImage("Arrow", null, Place.Sized(8, 8)) }));

        world.Run(1.5f);
        // Reading Power is also what stops the arrow. The 0.3 seconds that follow would carry it
        // well away from X 0 if it were still swinging.
        Assert.Equal(1, bar.Power, 0.1f);
        world.Run(0.3f);

        Assert.Equal(0, bar.Arrow.Node.LocalPosition.X, 20f);
    }
}

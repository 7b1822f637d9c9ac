/*
 * Exercises small components made for trying things out by hand: a tween, a rag doll, a switch
 * logger, navigation, shots and climbing. The constructor puts one shared node into a fresh scene,
 * and most tests add the component to it, run the game and look at the node.
 */
namespace LastLift.Game.Tests;

public sealed class DevelopmentAidTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Node _node = new("Subject");

    public DevelopmentAidTests() => _game.OpenScene(scene => scene.Adopt(_node));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tween_test_goes_there_and_back_for_ever()
    {
        _node.Add(new TestTween());

        // The tween takes 1.5 seconds each way, so the checks fall at the far end, back at the
        // start and at the far end again.
        foreach (var end in (float[])[5, 0, 5])
        {
            _game.Run(1.5f);
            Assert.Equal(end, _node.Position.Z, 0.1);
        }
    }

    [Fact]
    public void The_rag_doll_test_knocks_over_the_figure_that_is_clicked()
    {
        var ground = new ProvingGround(_game);
        var zombie = Stage.Spawn(ZombieKinds.Idle(), Vector3.Forward * 10, Quaternion.Identity, ground.Site.Root);
        zombie.Node.Add(new RagdollClickTest());
        ground.Camera.Node.Position = Vector3.Up * 2.5f;
        _game.Run(0.2f);

        // A tap away from the figure goes first, to show that the click has to hit it.
        _game.Finger.Tap(Vector2.Zero);
        Assert.False(zombie.Node.Require<RagdollHelper>().ragdolled);
        _game.Finger.Tap(Screen.Centre);

        Assert.True(zombie.Node.Require<RagdollHelper>().ragdolled);
    }

    [Fact]
    public void The_switch_logger_reports_both_ways()
    {
        _node.Add(new ErrorOnEnable());
        _node.Active = false;

        // Taking the errors also clears them, and without that the game would fail the test on
        // disposal.
        Assert.Equal(["error on enable", "error on disable"], _game.TakeErrors());
    }

    [Fact]
    public void The_navigation_test_walks_its_agent_to_the_target()
    {
        Stage.Scene.Child("Floor").Add(new NavSurface { Size = new Vector2(30) });
        var target = Stage.Scene.Child("Target", Vector3.Forward * 10);
        _node.Add(new NavMeshTest { NavAgent = _node.Add(new NavAgent { Speed = 10 }), Target = target });

        // Ten units at speed 10 take about a second, so five leave room for starting up.
        _game.RunUntil(() => Vector3.Distance(_node.Position, target.Position) < 1, mostSeconds: 5);
    }

    [Fact]
    public void The_shot_test_plays_a_state_for_each_key()
    {
        var graph = new AnimatorGraph().Plays("RPG_7_Shot", null).Plays("RPG_7_Reload", null);
        var animator = _node.Add(new Animator { Graph = graph });
        _node.Add(new TestShot());

        // Key 2 picks the reload state, and two frames let the press be read and the state change.
        World.Current.Keys.Type('2');
        _game.RunFrames(2);

        Assert.Equal("RPG_7_Reload", animator.StateName);
    }

    [Fact]
    public void The_climbing_test_rises_to_its_trigger_and_then_steps_forward()
    {
        var top = Stage.Spawn(
            new Node("Top") { Tag = "RunTrigger", Layer = Layers.Zone, LocalPosition = Vector3.Up * 3 });
        top.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        _node.Layer = Layers.People;
        _node.Add(new Body { IsKinematic = true });
        _node.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var agent = _node.Add(new NavAgent());
        _node.Add(new TestVerticalNavMesh { Agent = agent, Target = top });

        // The agent is enabled again once the climb is over. The trigger's centre is at height 3
        // and both radii are 0.5, so the spheres touch at 3 - 0.5 - 0.5 = 2, where the rise stops
        // before the step of 1 forward.
        _game.RunUntil(() => agent.Enabled);

        Assert.Equal(2, _node.Position.Y, 0.1);
        Assert.Equal(1, _node.Position.Z, 0.1);
    }
}

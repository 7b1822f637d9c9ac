/*
 * Plays two small clips on a three-node body and reads the arm's position, the state's name or the
 * events heard after a known stretch of game time. Start puts an animator with the given graph on
 * the body and spawns it; the test world then runs the frames that move it. Nothing moves between
 * those runs, so a trigger or parameter set in between is seen by the next frame.
 */
namespace LastLift.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Wave = new Clip("Wave", loops: true)
        .Key(0, ArmAt(0))
        .Key(0.5f, ArmAt(2))
        .Key(1, ArmAt(0))
        .Event(0, "Lap")
        .Event(0.95f, "Late");

    /// <summary>
    /// Linear from 10 to 20 over one second, so the arm's position tells the clip's time: 15 means
    /// half a second in.
    /// </summary>
    private static readonly Clip Reach = new Clip("Reach")
        .Key(0, ArmAt(10))
        .Key(1, ArmAt(20), Ease.Linear)
        .Event(1, "Done");

    private readonly TestWorld _world = new();
    private readonly Node _body = new("Body");
    private readonly Node _arm;

    /// <summary>
    /// The arm is two levels below the animated body, while the poses name just "Arm", so it has to
    /// be found deeper than the direct children.
    /// </summary>
    public AnimatorTests() => _arm = _body.Child("Shoulder").Child("Arm");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_trigger_cross_fades_to_its_state_which_plays_out_and_moves_on()
    {
        var animator = Start(new AnimatorGraph(new AnimatorState("Wave", Wave)).Plays("Reach", Reach, 0.4f, "Wave"));
        var done = 0;
        animator.On("Done", () => done++);
        _world.Run(0.5f);
        Assert.Equal(2, _arm.LocalPosition.X, 0.01f);

        animator.Fire("Reach");
        _world.Run(0.2f);
        // Halfway through the fade of 0.4 s Reach has got to 12, while the pose it fades from
        // still counts as the 2 it had when the trigger fired: the middle is 7.
        Assert.Equal((2 + 12) / 2f, _arm.LocalPosition.X, 0.01f);
        _world.Run(0.3f);
        Assert.Equal(15, _arm.LocalPosition.X, 0.01f);

        // This brings Reach to 1.1 s, past its end at 1 s, so it has raised Done and gone back to
        // Wave.
        _world.Run(0.6f);
        Assert.Equal(("Wave", 1), (animator.StateName, done));
    }

    [Fact]
    public void Triggers_wait_for_a_way_and_the_last_one_set_wins()
    {
        var animator = Start(new AnimatorGraph().Plays("A", Wave).Plays("B", Reach)
            .Add(new AnimatorState("C")).OnTrigger("C", to: "C", from: "B"));

        animator.Fire("B");
        animator.Fire("A");
        _world.RunFrames();
        animator.Fire("C");
        _world.RunFrames();
        // C can be entered only from B, so its trigger waits. B's own trigger was replaced by A's;
        // had it stayed set, the animator would have left A by now.
        Assert.Equal("A", animator.StateName);

        animator.Fire("B");
        _world.RunFrames(2);
        Assert.Equal("C", animator.StateName);
    }

    [Fact]
    public void Parameters_choose_states_clips_and_where_a_loop_starts()
    {
        var moving =
            new AnimatorState("Move", a => a.GetInt("Style") == 0 ? Wave : Reach) { OffsetParameter = "Offset" };
        var animator = Start(new AnimatorGraph().Add(moving).When(a => a.GetFlag("Go"), to: "Move"));

        animator.SetNumber("Offset", 0.5f);
        animator.SetFlag("Go", true);
        _world.RunFrames();
        Assert.Equal(0.5f + TestWorld.FrameSeconds, animator.ClipTime, 0.001f);

        animator.SetInt(Animator.IdOf("Style"), 1);
        _world.RunFrames();
        // The state is still Move: its clip is chosen again while it plays, with no trigger
        // needed.
        Assert.Same(Reach, animator.CurrentClip);
    }

    [Fact]
    public void A_loop_raises_each_event_once_a_lap_even_when_a_frame_spans_the_seam()
    {
        var player = Stage.Spawn(_body.Add(new ClipPlayer { AutoPlay = Wave, Speed = 14 }));
        List<string> heard = [];
        player.On("Lap", () => heard.Add("Lap"));
        player.On("Late", () => heard.Add("Late"));

        _world.RunFrames(9);

        // Five events mean that between 2 and 2.95 laps were played. Late and the next Lap are
        // 0.05 s apart across the seam, and must come in that order even from one frame.
        Assert.Equal(["Lap", "Late", "Lap", "Late", "Lap"], heard);
    }

    [Theory]
    [InlineData(false, 0.5f, 12.5f)]
    [InlineData(true, 0, 15)]
    public void Only_an_unscaled_animator_ignores_the_time_scale(bool unscaled, float scale, float reached)
    {
        Start(new AnimatorGraph(new AnimatorState("Reach", Reach))).Unscaled = unscaled;
        Time.Scale = scale;

        _world.Run(0.5f);

        Assert.Equal(reached, _arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_switching_the_node_off_rewinds()
    {
        var animator = Start(new AnimatorGraph().Plays("Reach", Reach));
        animator.Fire("Reach");
        _world.Run(0.3f);

        animator.Enabled = false;
        _world.Run(1);
        animator.Enabled = true;
        _world.Run(0.2f);
        // 0.3 s before and 0.2 s after make 0.5 s; the second spent disabled doesn't count.
        Assert.Equal(15, _arm.LocalPosition.X, 0.01f);

        _body.Active = false;
        _body.Active = true;
        // No frame has run since the switch, so the rewind can't wait for one.
        Assert.Equal("Rest", animator.StateName);
    }

    private static Pose ArmAt(float x) => new Pose().At("Arm", new Vector3(x, 0, 0));

    private Animator Start(AnimatorGraph graph) => Stage.Spawn(_body.Add(new Animator { Graph = graph }));
}

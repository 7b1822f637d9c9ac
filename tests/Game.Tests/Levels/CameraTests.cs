/*
 * Checks how the main camera follows, turns, locks on targets and zooms while a level runs. The
 * tests share one level, built anew for each test, in which the survivors stop at the route's
 * second point and stay there until the level ends. That gives the camera a still subject, and the
 * script turns the view six seconds after the stop.
 */
namespace LastLift.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestLevel _level = new(file => TestLevel.HoldingAt(file, 1, Signals.End) with
    {
        Script = TestLevel.Read<Piece[]>("""[{ "kind": "view", "on": "mid + 6", "view": { "bearing": 270 } }]"""),
    });

    private static Camera Camera => MainCameraReference.Required.MainCamera;

    private static CameraRotater Rotater => CameraRotaterHelper.Required.Rotater;

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_seat_keeps_the_survivors_in_view_and_never_jerks_through_a_death_a_stop_and_a_glide()
    {
        // The last step begins at zero, so the first frame's own movement must also stay under the
        // limit.
        var (last, lastStep) = (Rotater.Node.Position, Vector3.Zero);
        _level.Game.FrameRan += () =>
        {
            var seen = Camera.ToScreen(_level.Survivors[0].Node.Position);
            Assert.True(seen is { X: > 250 and < 830, Y: > 500 and < 900 }, $"Seen at {seen}.");
            var step = Rotater.Node.Position - last;
            // This bounds the change between two steps, not the step itself: a steady glide passes
            // at any speed, while a sudden start, stop or jump fails.
            Assert.InRange(Vector3.Distance(step, lastStep), 0, 0.03f);
            (last, lastStep) = (Rotater.Node.Position, step);
        };

        // The death comes at four seconds. The long run after it has to hold the stop at mid, the
        // six seconds until the script's cue and the whole glide to the new bearing.
        _level.Game.Run(4);
        _level.Survivors[1].KillWithRagdoll();
        _level.Game.Run(14);

        // The survivors wait around x = 0, so at bearing 270 the seat lies one full view distance
        // away on the negative X side.
        Assert.Equal(-new CameraView().Distance, Rotater.Node.Position.X, 3f);
    }

    [Fact]
    public void A_lock_refuses_other_targets_until_it_ends_and_the_finish_target_is_final()
    {
        _level.RunUntil("mid");
        var left = Stage.Scene.Child("Left", new Vector3(-30, 0, 0));
        var right = Stage.Scene.Child("Right", new Vector3(30, 0, 0));

        // The target refused during the lock is not lost: the camera turns to it when the lock
        // ends. After the finish target neither a zombie nor a victim can draw it away.
        Rotater.GetNewZombieTarget(left);
        Rotater.GetNewTarget(right);
        AssertWatches(left);
        Rotater.OnZombieArroundDead();
        AssertWatches(right);
        Rotater.SetFinishTarget(left);
        Rotater.GetNewZombieTarget(right);
        Rotater.GetNewVictimTarget();
        AssertWatches(left);
    }

    [Fact]
    public void A_zoom_takes_twice_its_time_and_survives_a_shot_and_none_follows_the_finish()
    {
        var zoom = CameraZoomEffect.Required;

        zoom.FinishZoomEffect();
        Assert.Equal(2 * zoom.TimeOfZoom, _level.Game.RunUntil(() => Camera.FieldOfView < 30.01f), 0.1f);
        CameraShake.Required.ShotShake();
        _level.Game.RunFrames(2);
        // The shot narrows the view below the finish zoom's 30 for a moment. A second later it
        // must be back at 30, although an ordinary zoom-out was asked for in between.
        Assert.InRange(Camera.FieldOfView, 27.9f, 29);
        zoom.OffZoomEffectCheckFinishZoom(0, 1);
        _level.Game.Run(1);
        Assert.Equal(30, Camera.FieldOfView, 0.01f);

        zoom.OffZoomEffect();
        _level.Game.Run(2);
        zoom.OnZoomEffect();
        _level.Game.Run(1);
        Assert.Equal(PlayerRig.FieldOfView, Camera.FieldOfView, 0.01f);
    }

    /// <summary>
    /// The camera needs time to turn, so the level runs on for 1.5 seconds before the angle is
    /// measured.
    /// </summary>
    private void AssertWatches(Node target)
    {
        _level.Game.Run(1.5f);
        Assert.InRange(Rotater.Node.Forward.AngleTo(target.Position - Rotater.Node.Position), 0, 2);
    }
}

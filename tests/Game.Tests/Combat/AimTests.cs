/*
 * Checks how dragging turns the view or the gun, how the crosshair is chosen and placed, and how
 * swipes are read. The tests open a firing range or a small scene in a TestGame, drag with its
 * finger and read angles or screen positions back. Finger.Drag takes a start and an end point, not
 * a distance.
 */
namespace LastLift.Game.Tests;

public class AimTests
{
    /// <summary>
    /// Searches the stage anew at each use, so it must be read only after a scene with a MouseLook
    /// is open.
    /// </summary>
    private static MouseLook Look => Stage.FindFirst<MouseLook>()!;

    [Fact]
    public void A_drag_turns_the_view_evenly_both_ways_and_a_moving_mouse_alone_does_not()
    {
        using var game = new TestGame().At(new FiringRange());
        var firstClicks = 0;
        Look.FirstClick += () => firstClicks++;
        var mark = Look.Node.Position + Look.Node.Forward * 50;

        // The pointer is put far from the trigger before the press. If its way there counted as a
        // drag, the angles below would be too large.
        World.Current.Pointer.Move(Vector2.Zero);
        game.RunFrame();
        game.Press();
        game.RunFrame();
        World.Current.Pointer.Move(RangeGame.Trigger + new Vector2(108));
        game.RunFrames(5);

        // The drag of 108 is a tenth of the canvas's width of 1080, hence a tenth of the
        // sensitivity, and the same distance upwards must turn the view just as far.
        Assert.Equal(Look.SensitivityX / 10, Look.rotationX, 0.01);
        Assert.Equal(Look.rotationX, Look.rotationY, 0.01);
        // Turning right and up moves a fixed mark left and down from the centre at (540, 960).
        Assert.True(Camera.Shown!.ToScreen(mark) is { X: < 400, Y: < 820 });
        Assert.Equal(1, firstClicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_drag_beyond_the_window_stops_at_limits_that_narrow_with_the_zoom(float share)
    {
        using var game = new TestGame().At(new FiringRange());
        Camera.Shown!.FieldOfView *= share;

        // Both ends lie far outside the canvas, so the limits are reached exactly and the angles
        // can be compared without a tolerance.
        game.Finger.Drag(RangeGame.Trigger, new Vector2(-3000, 6000));

        Assert.Equal((-Look.MaximumX * share, Look.MaximumY * share), (Look.rotationX, Look.rotationY));
    }

    [Fact]
    public void Where_the_gun_aims_the_camera_holds_still_and_the_crosshair_follows_the_gun()
    {
        using var game = new TestGame().At(new FiringRange { CameraAims = false });
        var view = Camera.Shown!.Node.Rotation;
        Stage.FindFirst<PlayerController>()!.center.Add(new MouseLook());

        game.Finger.Drag(RangeGame.Trigger, RangeGame.Trigger + new Vector2(400, 0));

        Assert.Equal(view, Camera.Shown.Node.Rotation);
        // The crosshair has moved about 195 to 265 to the right of the centre at 540.
        Assert.InRange(AimingCross.Required.Node.Position.X, 735, 805);
    }

    [Theory]
    [InlineData(CrosshairType.Standart)]
    [InlineData(CrosshairType.Heart)]
    public void The_crosshair_is_the_selected_one_or_else_the_default(CrosshairType type)
    {
        using var game = new TestGame();
        var crosshair = ShopContentTypeInformation.Of(type);
        // Saved before the range is opened, so that the scene finds the choice when it is built.
        // The standard type is stored as not selected, which makes its case test the fallback.
        SaveLoadSystem.SaveStoreContentCellSelected(crosshair, type != CrosshairType.Standart);

        game.At(new FiringRange());

        Assert.Same(StoreCatalogues.EntryOf(crosshair).Sprite, Stage.FindFirst<CursorSelector>()!.WhiteCursor.Sprite);
    }

    [Theory]
    [InlineData(-90, 20, "left")]
    [InlineData(20, 90, "up")]
    public void The_drag_reader_names_a_swipe_once_and_lets_its_stick_go(float x, float y, string swipe)
    {
        using var game = new TestGame();
        var reader = new Veravi.PlayerMovment();
        List<string> heard = [];
        reader.leftSwipeAction += () => heard.Add("left");
        reader.upSwipeAction += () => heard.Add("up");
        var pushed = Vector3.Zero;
        // Overwritten on each call while the finger is held, so the last push remains to compare
        // after the release.
        reader.clickHoldAction += () => pushed = reader.Jostick(10);
        game.OpenScene(scene => scene.Adopt(UiLayer.Create("Reader")).Add(reader));

        game.Finger.Drag(RangeGame.Trigger, RangeGame.Trigger + new Vector2(x, y));

        // The smaller movement along the other axis must not add a second name.
        Assert.Equal([swipe], heard);
        Assert.True(Vector3.Distance(new Vector3(x, y, 0) / 10, pushed) < 0.01f);
        Assert.Equal(Vector3.Zero, reader.MovePos);
    }
}

/*
 * Checks how presses, drags and wheel turns reach buttons and scrolling lists. The tests feed
 * PointerInput and then run frames, because the input takes effect as the world advances. Buttons
 * made by AddButton write their names into _clicks, which shows who was clicked and how often.
 * Drag spreads a gesture over several frames, so that lists see movement with a speed and not a
 * jump.
 */
namespace LastLift.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Centre;

    private readonly TestWorld _world = new();
    private readonly UiRect _ui = UiLayer.Create("Ui");
    private readonly List<string> _clicks = [];

    public PointerTests() => Stage.Spawn(_ui);

    private PointerInput Pointer => _world.World.Pointer;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("nothing", "Over")]
    [InlineData("over is hidden", "Under")]
    [InlineData("over is faded out", "Under")]
    [InlineData("over lets presses through", "Under")]
    [InlineData("over has no size", "Under")]
    [InlineData("over is masked off", "Under")]
    [InlineData("under is lifted", "Under")]
    [InlineData("a plain image covers both", "Over")]
    [InlineData("a blocking image covers both", "")]
    [InlineData("over is not interactable", "")]
    [InlineData("the gate is shut", "")]
    public void A_click_reaches_the_topmost_thing_that_takes_it(string change, string clicked)
    {
        var under = AddButton(_ui, "Under", Place.Sized(300, 300));
        // This small frame does not reach the middle, but its child below does, being 400 wide.
        // Masking by the frame therefore cuts the child off from the pointer there.
        var frame = _ui.Child("Frame", Place.Centre(100, 0, 50, 50));
        var over = AddButton(frame, "Over", Place.Sized(400, 400));
        // The arms are run for their side effects. The last one stands for "nothing" and also
        // gives the switch the type object, to which the other arms convert.
        _ = change switch
        {
            "over is hidden" => frame.Active = false,
            "over is faded out" => frame.Add(new UiGroup { Alpha = 0 }),
            "over lets presses through" => frame.Add(new UiGroup { TakesPointer = false }),
            "over has no size" => frame.LocalScale = Vector3.Zero,
            "over is masked off" => frame.Add(new UiMask()),
            "under is lifted" => under.Node.Add(new UiLayer { Order = 1 }),
            "a plain image covers both" => _ui.Child("Cover", Place.Fill).Add(new Image()),
            "a blocking image covers both" => _ui.Child("Cover", Place.Fill).Add(new Image { BlocksPointer = true }),
            "over is not interactable" => over.Usable = false,
            "the gate is shut" => _ui.Add(new PointerGate { Enabled = false }),
            _ => new object(),
        };

        Pointer.Press(Middle);
        Pointer.Release(Middle);
        // The press and the release were queued together, so the release needs a second frame.
        _world.RunFrames(2);

        Assert.Equal(clicked, string.Concat(_clicks));
    }

    [Fact]
    public void Two_clicks_within_one_frame_both_count_and_each_press_lasts_a_frame()
    {
        AddButton(_ui, "A", Place.Sized(300, 300));
        for (var i = 0; i < 2; i++)
        {
            Pointer.Press(Middle);
            Pointer.Release(Middle);
        }

        _world.RunFrames();
        Assert.True(Pointer.IsDown);
        // If each press lasts a frame, the first release and the second press share frame two, and
        // the last release falls in frame three.
        _world.RunFrames(2);

        Assert.Equal(["A", "A"], _clicks);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void Letting_go_beside_the_button_is_no_click()
    {
        AddButton(_ui, "A", Place.Sized(300, 300));
        AddButton(_ui, "B", Place.Centre(400, 0, 300, 300));

        // The drag ends in the middle of B, so neither the button pressed nor the one under the
        // release may count a click.
        Drag(Middle, new Vector2(400, 0));

        Assert.Empty(_clicks);
    }

    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(120, 120, 0)]
    public void A_drag_from_a_button_in_a_list_scrolls_it_and_a_tremble_clicks(float drag, float scrolled, int clicks)
    {
        var list = AddList();
        // Without inertia the offset comes from the drag alone. A drag of 120 must scroll the full
        // 120, with nothing lost to the distance that tells it from a tremble.
        list.Inertia = false;

        Drag(Middle, new Vector2(0, drag));
        _world.Run(1);

        Assert.Equal(scrolled, list.Content.Offset.Y, 0.01);
        Assert.Equal(clicks, _clicks.Count);
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. The list can scroll 2000 - 600 = 1400, so after a
    /// drag of 900 its speed must carry it the rest of the way.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(900, 0)]
    public void A_flung_list_comes_to_rest_at_its_end(float drag, float position)
    {
        var list = AddList();

        Drag(Middle, new Vector2(0, drag));
        _world.Run(3);

        Assert.Equal(position, list.VerticalPosition, 0.001);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_end()
    {
        var list = AddList();
        var heard = Vector2.Zero;
        list.Scrolled += position => heard = position;

        // The wheel carries no place of its own, so the pointer has to be over the list first.
        Pointer.Move(Middle);
        Pointer.Wheel(-2);
        _world.Run(1);
        Assert.Equal(2 * list.WheelStep, list.Content.Offset.Y, 0.1);

        Pointer.Wheel(50);
        _world.Run(1);
        // heard begins at zero, so a 1 here also proves that the event was raised.
        Assert.Equal(1, heard.Y, 0.001);
    }

    private Button AddButton(UiRect parent, string name, Place place) =>
        parent.Child(name, place).Add(new Button()).OnClick(() => _clicks.Add(name));

    private ScrollView AddList()
    {
        var view = _ui.Child("List", Place.Sized(600, 600));
        var content = view.Child("Content", Place.Hanging(2000));
        // One button fills the whole content, so a drag that starts on the list also starts on a
        // button.
        AddButton(content, "Row", Place.Fill);
        return view.Add(new ScrollView { Content = content });
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        const int frames = 6;
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The frame comes before the move so that the press is taken in at its starting point.
            // The last move and the release then share the closing frame.
            _world.RunFrames();
            Pointer.Move(from + by * frame / frames);
        }

        Pointer.Release(from + by);
        _world.RunFrames();
    }
}

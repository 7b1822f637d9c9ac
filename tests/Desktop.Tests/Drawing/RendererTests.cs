/*
 * Each test builds a small scene over a grey floor, has it drawn on the thread that owns the
 * hidden window, and reads single pixels back. Draw and DrawCounted advance the world one step,
 * draw it at a quarter of the canvas's size and keep the result in _picture, which At then reads,
 * so a test must draw before it looks. ShowTwice goes through the real window instead, to check
 * pictures that overlap in time. Many tests compare two drawings of the same scene, and so need no
 * stored pictures.
 */
namespace LastLift.Desktop.Tests;

/// <summary>Draws small scenes and looks at the pixels where the game's own camera says that things are.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// Field initializers run before the constructor's body, so the world exists by the time that
    /// the camera and the floor are spawned into it.
    /// </summary>
    private readonly World _world = new(new WorldSetup());
    private readonly Camera _camera;
    /// <summary>
    /// The picture that At looks into: the last one drawn, or one that a test has put here itself.
    /// </summary>
    private Snapshot _picture = null!;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with this scene alone. The floor's
    /// top lies at height 0, where Shadow expects it, and reaches from -12 to 12 across and from
    /// -30 to 30 in depth.
    /// </summary>
    public RendererTests()
    {
        _camera = Stage.Spawn(new Node("Camera") { LocalPosition = new Vector3(6, 30, -50) }.Add(new Camera()));
        _camera.Node.LookAt(Vector3.Zero);
        Stage.Spawn(Shape.Box(24, 2, 60).Painted(Color.Hex(0xB0B0B0)).At(0, -1, 0).ToNode("Floor"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_drawn_where_they_are_aimed_at_and_cast_their_shadows_along_the_sun(bool software)
    {
        var place = new Vector3(-5, 8, 0);
        Stage.Spawn(Ball(Red), place, Quaternion.Identity);

        Draw(software ? Quality.Software : Quality.GraphicsCard);

        AssertShows(Red, At(place));
        // The second point is open floor away from the ball, so the shadow is measured against lit
        // floor of the same picture.
        Assert.True(At(Shadow(place)).G < At(new Vector3(6, 0, -10)).G * 0.8f);
    }

    [Fact]
    public void Without_multisampling_the_stairs_round_a_thing_are_blended_into_what_lies_behind_it()
    {
        var place = new Vector3(-5, 8, 0);
        Stage.Spawn(Ball(Red), place, Quaternion.Identity);

        Draw(Quality.Software);

        // The red ball has no green, the grey floor as much as red: a pixel between the two is a blend of them.
        var (centre, blends) = (_camera.ToScreen(place).XY, 0);
        for (var y = 0; y < _picture.Height; y++)
        {
            for (var x = 0; x < _picture.Width; x++)
            {
                // The picture is smaller than the canvas, so the pixel is scaled up to be compared
                // with the ball's place on the canvas.
                var (canvas, seen) = (new Vector2(x * Screen.Width / _picture.Width, y * Screen.Height / _picture.Height),
                    _picture[x, y]);
                // A pixel of red 0.6 and green 0.3 counts as a blend. The ball itself has too
                // little green and the floor too much, and the distance keeps other edges out.
                blends += Vector2.Distance(canvas, centre) < 200 && seen.R > 0.2f && seen.G > seen.R * 0.2f
                    && seen.G < seen.R * 0.75f ? 1 : 0;
            }
        }

        Assert.True(blends > 20, $"Only {blends} pixels round the ball are blends.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_the_next_picture_shows_only_sky_nothing_of_the_last_one_stays(bool software)
    {
        var quality = software ? Quality.Software : Quality.GraphicsCard;
        // The floor ends at a depth of 30, so only sky lies behind this ball.
        var beyondTheFloor = new Vector3(0, 10, 60);
        var ball = Stage.Spawn(Ball(Red), beyondTheFloor, Quaternion.Identity);
        Draw(quality);
        // Shows that the ball was there to begin with; otherwise the check for sky would prove
        // nothing.
        AssertShows(Red, At(beyondTheFloor));

        ball.Destroy();
        Draw(quality);

        var sky = At(beyondTheFloor);
        Assert.True(sky.B > sky.R, $"{sky} is not the sky.");
    }

    [Fact]
    public void The_window_shows_each_picture_with_its_own_shadows_though_the_next_ones_are_drawn_before_it_is_shown()
    {
        var (first, second) = (new Vector3(-6, 8, 4), new Vector3(6, 8, -8));
        var ball = Stage.Spawn(Ball(Red), first, Quaternion.Identity);
        // ShowTwice advances the world only between its two pictures, so the first one needs its
        // step here.
        _world.Advance(0.02f);

        var (shown, next) = ShowTwice(() => ball.LocalPosition = second);

        // Each picture is paired with the ball's place in it and the place it has in the other,
        // and the shadow must be at the former.
        foreach (var (picture, at, away) in new[] { (shown, first, second), (next, second, first) })
        {
            _picture = picture;
            AssertShows(Red, At(at));
            Assert.True(At(Shadow(at)).G < At(Shadow(away)).G * 0.8f, "The shadow lies where the ball was not.");
        }
    }

    [Fact]
    public void The_window_shows_each_picture_with_the_UI_that_was_read_with_its_scene_though_the_next_is_read_first()
    {
        var place = new Vector3(-5, 8, 0);
        Stage.Spawn(Ball(Red), place, Quaternion.Identity);
        var ui = UiLayer.Create("Ui");
        var curtain = ui.Child("Curtain", Place.Fill);
        curtain.Add(new Image());
        curtain.Add(new UiCurtain());
        Stage.Spawn(ui);
        _world.Advance(0.02f);

        // The curtain is destroyed after the first picture was handed to the window, so only the
        // second may show the ball.
        var (hidden, opened) = ShowTwice(curtain.Destroy);

        _picture = hidden;
        // The ball's red would fail on green and blue, so this can only be the white curtain lying
        // over it.
        Assert.True(At(place) is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, $"{At(place)} is not the curtain.");
        _picture = opened;
        AssertShows(Red, At(place));
    }

    [Theory]
    [InlineData(false, 0)] // Averaged into a picture of its own, and copied into the window.
    [InlineData(false, 20)]
    [InlineData(true, 20)] // Smoothed straight into the window.
    public void A_picture_for_the_window_is_finished_in_its_middle_as_it_is_drawn_off_the_screen(bool software, int bar)
    {
        Stage.Spawn(Ball(Red), new Vector3(-5, 8, 0), Quaternion.Identity);
        _world.Advance(0.02f);

        var quality = software ? Quality.Software : Quality.GraphicsCard;
        var (offScreen, inWindow, whole) = DrawingThread.WithWindow(quality, window =>
        {
            var (renderer, (width, height)) = (new FrameRenderer(quality), window.Size);
            // The bar is left free on the left and right, and twice as much above and below: with
            // 20, the picture is 40 narrower and 80 lower than the window.
            renderer.Draw(width - bar * 2, height - bar * 4);
            var offScreen = renderer.Read();
            renderer.KeepsWindowPictures = true;
            // The same size and scene as the drawing off the screen, now taken through the
            // separate steps for the window, so the two must agree pixel for pixel.
            renderer.Gather(width - bar * 2, height - bar * 4);
            renderer.DrawScene(window.Size);
            renderer.Finish();
            // The elements are evaluated from left to right: first the renderer's own picture,
            // then all the pixels of the window with the bars round it.
            return (offScreen, renderer.Read(), new WindowArea(width, height, width, height).Read());
        });

        // The window keeps no alpha.
        Assert.Equal((whole.Width - bar * 2, whole.Height - bar * 4), (inWindow.Width, inWindow.Height));
        var reds = 0;
        // One loop walks the whole window: x runs to the end of a row, then starts again at 0 as y
        // goes up by one.
        for (var (x, y) = (0, 0); y < whole.Height; (x, y) = x + 1 < whole.Width ? (x + 1, y) : (0, y + 1))
        {
            // Shifts the window's pixel into the picture. With a bar of 20, the pixel (20, 40) is
            // the picture's (0, 0), and whatever falls outside must be black.
            var (across, up) = (x - bar, y - bar * 2);
            var expected = across >= 0 && across < inWindow.Width && up >= 0 && up < inWindow.Height
                ? offScreen[across, up] with { A = 1 } : Color.Black;
            Assert.True(whole[x, y] with { A = 1 } == expected, $"At {x}, {y}: {whole[x, y]}, not {expected}.");
            // Counted so that two pictures that are equal but empty do not pass.
            reds += expected is { R: > 0.6f, G: < 0.3f } ? 1 : 0;
        }

        Assert.True(reds > 100, "The ball is missing.");
    }

    [Fact]
    public void The_window_counts_a_pictures_shadows_as_its_own_though_it_draws_them_before_the_last_one_is_shown()
    {
        // Too few triangles to be thinned, which would make the second picture lighter than the first.
        var ball = Stage.Spawn(Shape.Ball(2, 8).Painted(Red).ToNode("Ball"), new Vector3(-5, 8, 0), Quaternion.Identity);
        _world.Advance(0.02f);

        var (shown, drawn) = DrawingThread.WithWindow(Quality.Software, window =>
        {
            window.Show();
            window.Present();
            // Read only after Present, when the counts must be those of the picture just shown,
            // with its shadows among them.
            var shown = (window.Renderer.DrawCalls, window.Renderer.Triangles);

            // A scene that stands still would not be drawn again.
            ball.Position += new Vector3(0.5f, 0, 0);
            // Drawn in one go at the window's size, this gives the counts that the window's
            // picture has to match.
            window.Renderer.Draw(window.Size.Width, window.Size.Height);
            return (shown, (window.Renderer.DrawCalls, window.Renderer.Triangles));
        });

        Assert.Equal(drawn, shown);
    }

    [Fact]
    public void A_scene_that_stands_still_is_shown_again_as_it_was_drawn_and_any_change_draws_it_anew()
    {
        var ball = Stage.Spawn(Ball(Red), new Vector3(-5, 8, 0), Quaternion.Identity);
        var sprite = Stage.Spawn(new Node("Sign") { LocalPosition = new Vector3(4, 6, 0) }
            .Add(new SpriteView { Sprite = PlainPictures.SoftDisc, Size = new Vector2(3), FacesCamera = true }));
        _world.Advance(0.02f);
        // The changes are applied one after another and not undone, so each one has to alter the
        // scene as the earlier ones left it.
        var changes = new (string What, Action Change)[]
        {
            ("a thing moves", () => ball.Position += new Vector3(0.5f, 0, 0)),
            ("its paint", () => ball.Get<MeshView>()!.Material.Tint = Green),
            ("a sprite's colour", () => sprite.Get<SpriteView>()!.Color = Green),
            ("the light", () => Lighting.Current.SunStrength = 0.6f),
            ("the clock, by which the clouds drift", () => _world.Advance(0.5f)),
            ("the camera", () => _camera.Node.Position += new Vector3(0, 1, 0)),
        };

        DrawingThread.WithWindow(Quality.Software, window =>
        {
            var renderer = new FrameRenderer(Quality.Software);
            (Snapshot Picture, int Triangles) Drawn()
            {
                renderer.Draw((int)Screen.Width / 4, (int)Screen.Height / 4);
                return (renderer.Read(), renderer.Triangles);
            }

            // Shown again, a picture counts only the triangles that smooth it. The sprite's picture is painted as the
            // first one is drawn, which changes the next.
            var first = Drawn();
            Drawn();
            // A picture shown again has far fewer triangles than a full drawing, so half of the
            // first count tells the two apart.
            bool Held((Snapshot, int Triangles) drawn) => drawn.Triangles < first.Triangles / 2;
            // The case without a change comes first, while the scene is still the one drawn just
            // above.
            foreach (var (what, change) in changes.Prepend(("nothing", Nothing)))
            {
                change();
                // The first drawing follows the change and the second follows no change at all, so
                // the second must be held in every case.
                var (next, again) = (Drawn(), Drawn());
                Assert.True(Held(again), $"After {what}, the scene was drawn again though it stood still.");
                // The next picture may be held only when nothing changed; held after a real
                // change, it would be out of date.
                Assert.True(Held(next) == (what == "nothing"),
                    $"After {what}, the scene was {(Held(next) ? "not " : "")}drawn anew.");
                // A picture shown again has to match to the bit, not just closely.
                AssertSame(next.Picture, again.Picture, what);
            }

            // WithWindow has to return something; the value is not used.
            return 0;
        });

        static void Nothing()
        {
        }
    }

    [Fact]
    public void A_rag_doll_is_drawn_where_its_bones_are_though_its_node_is_far_out_of_view()
    {
        var figure = Stage.Spawn(new Node("Figure") { LocalPosition = new Vector3(900, 0, 0) });
        var bone = figure.Child("Bone");
        var mesh = Shape.Ball(2).Painted(Green).OnBone(0).ToMesh();
        figure.Add(new SkinnedView { Mesh = mesh, Bones = [bone], RestInverses = [Matrix4x4.Identity] });
        // Moves only the bone, in world coordinates. The figure stays 900 away, so a renderer that
        // judged by the node's place would leave the mesh out.
        bone.Position = new Vector3(4, 3, 5);

        Draw();

        AssertShows(Green, At(bone.Position));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(64)] // Large enough for a draw call of its own.
    public void A_mirrored_model_shows_its_near_side(int sides)
    {
        // A smaller green ball sits inside the red one. Were the near side left out as if it faced
        // away, the green would show through.
        var solid = Solid.Of(Shape.Ball(3, sides).Painted(Red), Shape.Ball(2.5f).Painted(Green));
        var model = Stage.Spawn(solid.ToNode("Mirrored"), Vector3.Up * 5, Quaternion.Identity);
        // A negative scale on one axis reverses the winding of the triangles, and with it which
        // side counts as the front.
        model.LocalScale = new Vector3(-1, 1, 1);

        Draw();

        AssertShows(Red, At(model.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // One mesh that stays on the graphics card, with pieces on both sides of where the fog begins.
    public void What_lies_before_the_fog_keeps_its_colour_and_what_lies_beyond_it_melts_into_the_fog(bool resident)
    {
        // The near ball lies before the fog's start at 50 and the far one beyond its end at 60.
        var (near, far) = (new Vector3(-4, 6, -24), new Vector3(4, 6, 28));
        if (resident)
        {
            var ball = Shape.Ball(2, sides: 64).Painted(Red);
            // Both balls become one mesh, so the fog has to be right within a single mesh as well.
            Stage.Spawn(Solid.Of(ball.At(near), ball.At(far)).ToNode("Balls"));
        }
        else
        {
            Stage.Spawn(Ball(Red), near, Quaternion.Identity);
            Stage.Spawn(Ball(Red), far, Quaternion.Identity);
        }

        // About 35 and 80 deep.
        var lighting = Lighting.Current;
        // The changed lighting is a copy, so the old one stays whole and can be put back even when
        // drawing throws.
        Lighting.Current = lighting with { FogStart = 50, FogEnd = 60 };
        try
        {
            Draw(Quality.Software);
        }
        finally
        {
            Lighting.Current = lighting;
        }

        AssertShows(Red, At(near));
        var (fogged, fog) = (At(far).ToVector(), lighting.Fog.ToVector());
        // Beyond the fog's end nothing of the red may be left, so the pixel is compared with the
        // fog's own colour, alpha included.
        Assert.True(Vector4.Distance(fogged, fog) < 0.05f, $"{At(far)} is not the fog's {lighting.Fog}.");
    }

    [Theory]
    [InlineData(30, false)] // Trimmed to where it shows, and shown larger than it is stored.
    [InlineData(2.5f, false)] // Shown smaller than it is stored.
    [InlineData(30, true)] // A ring, trimmed to where it shows, round its clear middle.
    public void A_picture_that_faces_the_viewer_looks_no_different_trimmed_and_magnified_or_shown_small(
        float size, bool ring)
    {
        // A soft red disc in the middle, and a dot in each of two far corners; or a soft red ring.
        var picture = new PaintedPicture(64, 64, () =>
        {
            var pixels = new byte[64 * 64 * 4];
            for (var i = 0; i < 64 * 64; i++)
            {
                var (x, y) = (i % 64, i / 64);
                // The distance from the middle in half widths: the ring reaches from 0.6 to 0.9,
                // and the disc to 0.5.
                var fromMiddle = new Vector2(x - 31.5f, y - 31.5f).Length() / 32;
                var shows = ring ? MathF.Abs(fromMiddle - 0.75f) < 0.15f
                    : fromMiddle < 0.5f || (x, y) is ( < 3, < 3) or ( > 60, > 58);
                // The ring is opaque up to 0.14 from its centre line and falls to half at 0.15.
                // The disc is opaque up to 0.3 and falls to 0.6 at its rim. The dots are opaque
                // throughout.
                var alpha = !shows ? 0 : ring ? MathF.Min(1, 8 - MathF.Abs(fromMiddle - 0.75f) * 50)
                    : fromMiddle < 0.5f ? MathF.Min(1, 1.6f - fromMiddle * 2) : 1;
                (pixels[i * 4], pixels[i * 4 + 3]) = (255, (byte)(255 * alpha));
            }

            return pixels;
        });
        var sprite = new SpriteView { Sprite = picture, Size = new Vector2(size), FacesCamera = true };
        Stage.Spawn(new Node("Sprite") { LocalPosition = Vector3.Up * 10 }.Add(sprite));

        // Its opaque middle hides a ball, which is then never drawn there; a ring's clear middle shows it.
        var away = Vector3.Normalize(sprite.Node.Position - _camera.Node.Position);
        // Eight units farther along the line of sight, so the ball lies exactly behind the
        // sprite's middle.
        Stage.Spawn(Ball(Green)).LocalPosition = sprite.Node.Position + away * 8;

        // Its picture is painted on the side while the first one is drawn, and each pixel that the next ones leave
        // would keep its colour.
        sprite.Color = Color.Black;
        Draw();
        sprite.Color = Color.White;
        var (trimmed, fanned, _) = DrawCounted();
        // Turned by hand to the camera's own rotation, the sprite covers the same pixels but no
        // longer counts as facing the camera. It is then drawn whole, as the picture to compare
        // with.
        sprite.FacesCamera = false;
        sprite.Node.LocalRotation = _camera.Node.Rotation;
        var (whole, quad, _) = DrawCounted();

        // Reads as (fanned > quad) == (size > 10): the large sprites must take more triangles than
        // the plain one, and the small one must not.
        Assert.True(fanned > quad == size > 10, $"The picture was drawn with {fanned} and {quad} triangles.");
        // The disc's middle hides the ball, while the ring's lets it through.
        AssertShows(ring ? Green : Red, At(sprite.Node.Position));
        for (var (x, y) = (0, 0); y < whole.Height; (x, y) = x + 1 < whole.Width ? (x + 1, y) : (0, y + 1))
        {
            var (seen, expected) = (trimmed[x, y].ToVector(), whole[x, y].ToVector());
            Assert.True(Vector4.Distance(seen, expected) < 0.02f, $"At {x}, {y}: {trimmed[x, y]}, not {whole[x, y]}.");
        }
    }

    [Fact]
    public void A_large_picture_in_the_UI_looks_no_different_drawn_only_where_it_shows()
    {
        // A red disc, and a green block towards one corner, which a footprint turned the wrong way would leave out.
        var picture = new PaintedPicture(64, 64, () =>
        {
            var pixels = new byte[64 * 64 * 4];
            for (var i = 0; i < 64 * 64; i++)
            {
                var (x, y) = (i % 64, i / 64);
                var disc = new Vector2(x - 31.5f, y - 31.5f).Length() < 16;
                // The block covers columns 51 to 61 and rows 3 to 13, with no counterpart in the
                // other corners, so a flipped or turned footprint would cut it off.
                var block = x is > 50 and < 62 && y is > 2 and < 14;
                (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 3]) =
                    disc ? ((byte)255, (byte)0, (byte)255) : block ? ((byte)0, (byte)255, (byte)255) : default;
            }

            return pixels;
        });
        var ui = UiLayer.Create("Ui");
        var image = ui.Child("Image", Place.Fill).Add(new Image { Sprite = picture });
        Stage.Spawn(ui);

        Draw(); // Its picture is painted on the side while the first one is drawn.
        var (trimmed, fanned, _) = DrawCounted();
        image.Uv = new Rect(Vector2.Zero, new Vector2(1, 0.9999f)); // Not quite whole, so drawn as a quad.
        var (whole, quad, _) = DrawCounted();

        // Makes sure that the first drawing really was trimmed; otherwise the two would be alike
        // for no reason.
        Assert.True(fanned > quad + 8, $"The picture was drawn with {fanned} and {quad} triangles.");
        for (var (x, y) = (0, 0); y < whole.Height; (x, y) = x + 1 < whole.Width ? (x + 1, y) : (0, y + 1))
        {
            var (seen, expected) = (trimmed[x, y].ToVector(), whole[x, y].ToVector());
            Assert.True(Vector4.Distance(seen, expected) < 0.02f, $"At {x}, {y}: {trimmed[x, y]}, not {whole[x, y]}.");
        }
    }

    [Fact]
    public void A_flat_picture_drawn_after_another_shows_over_its_opaque_middle_though_it_lies_behind_it()
    {
        var opaque = new PaintedPicture(64, 64, () => Enumerable.Repeat(byte.MaxValue, 64 * 64 * 4).ToArray());
        var front = new SpriteView { Sprite = opaque, Size = new Vector2(30), FacesCamera = true, Color = Red };
        Stage.Spawn(new Node("Front") { LocalPosition = Vector3.Up * 10 }.Add(front));
        var away = Vector3.Normalize(front.Node.Position - _camera.Node.Position);
        // The higher Order has it drawn after the front sprite, though it lies 5 units deeper. A
        // front sprite that left its depth behind would hide it.
        var behind = new SpriteView { Size = new Vector2(3), FacesCamera = true, Color = Green, Order = 1 };
        Stage.Spawn(new Node("Behind") { LocalPosition = front.Node.Position + away * 5 }.Add(behind));

        // Drawn black first, so that a pixel left over from this picture could not pass for the
        // green one.
        behind.Color = Color.Black;
        Draw();
        behind.Color = Green;
        Draw();

        AssertShows(Green, At(behind.Node.Position));
        // Seven to the right is within the front sprite, which reaches 15 from its middle, and
        // well outside the other, which reaches 1.5.
        AssertShows(Red, At(front.Node.Position + _camera.Node.Right * 7));
    }

    [Fact]
    public void A_merged_mesh_that_reaches_far_off_shows_all_its_pieces_drawn_in_more_calls_than_when_they_lie_close()
    {
        // About 35, 65 and 110 deep.
        var (near, middle, far) = (new Vector3(-4, 6, -30), new Vector3(4, 6, 10), new Vector3(0, 10, 60));
        var ball = Shape.Ball(2, sides: 64).Painted(Red);
        var deep = Stage.Spawn(Solid.Of(ball.At(near), ball.At(middle), ball.At(far)).ToNode("Deep"));
        var (_, _, deepCalls) = DrawCounted();
        // Checked before the second scene is drawn, as the next DrawCounted replaces the picture
        // that At reads.
        foreach (var place in new[] { near, middle, far })
            AssertShows(Red, At(place));

        deep.Destroy();
        // The same three balls in one mesh again, only closer together, so a difference in calls
        // comes from the spread and not from the number of triangles.
        Stage.Spawn(Solid.Of(ball.At(near), ball.At(middle), ball.At(middle + Vector3.Right * 6)).ToNode("Close"));
        var (_, _, closeCalls) = DrawCounted();

        Assert.True(deepCalls > closeCalls, $"{deepCalls} calls for the deep mesh, {closeCalls} for the close one.");
    }

    [Fact]
    public void A_decal_lies_on_the_floor_and_stops_at_its_edge()
    {
        // Turned to lie on the floor and centred on its edge at 12, the print would reach from 8
        // to 16 if nothing stopped it.
        var print = new Node("Print") { LocalPosition = new Vector3(12, 0, 10), LocalAngles = new Vector3(90, 0, 0) };
        Stage.Spawn(print.Add(new Decal { Picture = PlainPictures.White, Color = Red, Size = 8 }));

        Draw();

        AssertShows(Red, At(new Vector3(10, 0, 10)));
        // Past the edge there is no floor to print on. The print's pure red has next to no green,
        // so this much of it means that the background shows.
        Assert.True(At(new Vector3(14, 0, 10)).G > 0.5f);
    }

    [Fact]
    public void A_studio_leaves_the_scene_and_shows_over_the_UI_inside_its_mask()
    {
        // The ball is the studio's subject: it should appear in the studio's picture and no longer
        // in the scene itself.
        var studio = Stage.Spawn(Ball(Green), Vector3.Up * 5, Quaternion.Identity).Add(new Studio(400, 400) { Span = 4 });
        var ui = UiLayer.Create("Ui");
        var mask = ui.Child("Mask", Place.Top(0, -300, 120, 400));
        mask.Add(new UiMask());
        mask.Child("Preview", Place.Top(0, -200, 400, 400)).Add(new Image { Sprite = studio.Picture });
        Stage.Spawn(ui);

        Draw();

        AssertShows(Green, At(mask.OnCanvas.Centre));
        // The mask is 120 wide and the preview 400, so 120 from the centre is inside the preview
        // but outside the mask. The green ball has almost no red, so red here means that it was
        // cut off.
        Assert.True(At(mask.OnCanvas.Centre + new Vector2(120, 0)).R > 0.3f);
        // Where the ball stands in the world, what lies behind it has to show instead.
        Assert.True(At(studio.Node.Position).R > 0.3f);
    }

    public void Dispose() => _world.Dispose();

    private static Node Ball(Color color) => Shape.Ball(2).Painted(color).ToNode("Ball");

    private static void AssertSame(Snapshot expected, Snapshot actual, string after)
    {
        for (var (x, y) = (0, 0); y < expected.Height; (x, y) = x + 1 < expected.Width ? (x + 1, y) : (0, y + 1))
            Assert.True(expected[x, y] == actual[x, y], $"After {after}, the picture differs at {x}, {y}.");
    }

    // Light changes how bright a colour is, but not which channel leads.
    private static void AssertShows(Color pure, Color seen)
    {
        // With its alpha at 0, the pure colour picks out only its own channels. For red, (0.7,
        // 0.05, 0.05) passes with 0.7 leading and 0.1 left over, while white fails on what is left
        // over.
        var leading = Vector4.Dot(pure.WithAlpha(0).ToVector(), seen.ToVector());
        Assert.True(leading > 0.4f && seen.R + seen.G + seen.B - leading < 0.15f, $"{seen} is no shade of {pure}.");
    }

    /// <summary>
    /// Shows a picture in the window, changes the game, shows the next one before the first is on the screen, and
    /// reads the two as the window shows them.
    /// </summary>
    private (Snapshot First, Snapshot Next) ShowTwice(Action change) =>
        DrawingThread.WithWindow(Quality.Software, window =>
        {
            // The hidden window is shared by the whole test run, so the setting is taken back in
            // the finally block even when a step throws.
            window.Renderer.KeepsWindowPictures = true;
            try
            {
                window.Show();
                // Comes after the first picture was handed over but before Present, the moment at
                // which a renderer that mixed up its pictures would show the later state.
                change();
                _world.Advance(0.02f);
                window.Show();
                // The second Show has put the first picture in the window, and Present then brings
                // up the second, so the two reads must stay on either side of it.
                var first = window.Renderer.Read();
                window.Present();
                return (first, window.Renderer.Read());
            }
            finally
            {
                window.Renderer.KeepsWindowPictures = false;
            }
        });

    private void Draw(Quality? quality = null) => DrawCounted(quality);

    private (Snapshot Picture, int Triangles, int Calls) DrawCounted(Quality? quality = null)
    {
        // The step comes first, so that what the test has just spawned or changed is taken up
        // before it is drawn.
        _world.Advance(0.02f);
        var drawn = DrawingThread.DrawCounted(quality ?? Quality.GraphicsCard);
        _picture = drawn.Picture;
        return drawn;
    }

    /// <summary>
    /// The camera gives a place on the canvas, which the other overload turns into a pixel of the
    /// picture.
    /// </summary>
    private Color At(Vector3 world) => At(_camera.ToScreen(world).XY);

    private Color At(Vector2 canvas) =>
        _picture[(int)(canvas.X * _picture.Width / Screen.Width), (int)(canvas.Y * _picture.Height / Screen.Height)];

    /// <summary>Where the shadow of a point falls on the floor.</summary>
    private static Vector3 Shadow(Vector3 place)
    {
        // Follows the sun's direction from the point down to height 0. With a sun of (1, -2, 0),
        // the point (-5, 8, 0) gives the factor -4 and so the shadow (-1, 0, 0). The sun must not
        // be level, as the height is divided by its Y.
        var sun = Lighting.Current.SunDirection;
        return place - sun * (place.Y / sun.Y);
    }
}

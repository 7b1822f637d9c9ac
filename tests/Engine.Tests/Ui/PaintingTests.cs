/*
 * Checks what the interface paints by acting as the painter itself: World.Ui.Paint calls back into
 * this class, which keeps the quads and ignores clips, glyphs and particles. The tests then judge
 * the number of quads, their corners or their summed area, so they do not depend on how an image
 * is cut up.
 */
namespace LastLift.Engine.Tests;

public sealed class PaintingTests : IUiPainter, IDisposable
{
    private readonly TestWorld _world = new();
    private readonly UiRect _ui = UiLayer.Create("Ui");
    private readonly List<UiQuad> _quads = [];

    public PaintingTests() => Stage.Spawn(_ui);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The image is 100 by 100, so a share of 0.25 covers 2,500 of its 10,000. A negative share
    /// counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 2500)]
    [InlineData(FillMode.Vertical, 0.5f, 5000)]
    [InlineData(FillMode.Radial, 0.75f, 7500)]
    [InlineData(FillMode.Radial, -1, 0)]
    public void A_filled_image_covers_its_share_of_its_rectangle(FillMode fill, float amount, float area)
    {
        _ui.Child("Image", Place.Sized(100, 100)).Add(new Image { Fill = fill, ShownShare = amount });

        _world.World.Ui.Paint(this);

        Assert.Equal(area, _quads.Sum(AreaOf), 0.5);
    }

    [Theory]
    [InlineData(400, 40)]
    [InlineData(40, 20)]
    public void A_frames_corners_keep_their_size_until_there_is_no_room_and_stay_square(float height, float corner)
    {
        // Two corners of 40 need 80, so a height of 40 halves them to 20. The width of 600 has
        // room to spare, yet they must shrink that way too.
        var frame = new PaintedPicture(100, 100, () => []) { Slices = new Slices(new Vector2(40)) };
        _ui.Child("Frame", Place.Sized(600, height)).Add(new Image { Sprite = frame });

        _world.World.Ui.Paint(this);

        // The first quad painted is expected to be a corner, with A and C at opposite ends of its
        // diagonal.
        Assert.Equal(new Vector2(corner), _quads[0].C.Position - _quads[0].A.Position);
        Assert.Equal(600 * height, _quads.Sum(AreaOf), 0.5);
    }

    [Theory]
    [InlineData(0.9f, 2)]
    [InlineData(1, 1)]
    public void A_curtain_saves_drawing_what_is_behind_it_only_once_it_is_opaque(float alpha, int quads)
    {
        _ui.Child("Behind", Place.Fill).Add(new Image());
        var curtain = _ui.Child("Curtain", Place.Fill);
        curtain.Add(new Image());
        curtain.Add(new UiCurtain());
        curtain.Add(new UiGroup { Alpha = alpha });

        _world.World.Ui.Paint(this);

        Assert.Equal(quads, _quads.Count);
        Assert.Equal(quads == 1, _world.World.Ui.HidesScene);
    }

    void IUiPainter.Clip(Rect area) { }

    void IUiPainter.Quad(Picture? picture, in UiQuad quad) => _quads.Add(quad);

    void IUiPainter.Glyph(in UiGlyph glyph) { }

    void IUiPainter.Particles(ParticleEmitter emitter, Color tint) { }

    private static float AreaOf(UiQuad quad)
    {
        // Half the cross product of the diagonals is the area: (100, 100) and (100, -100) give
        // 20,000 / 2 = 10,000. The absolute value makes the winding direction irrelevant.
        var (first, second) = (quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position);
        return MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }
}

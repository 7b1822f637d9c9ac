/*
 * Checks the polygons that PictureFootprint draws round a picture's showing, opaque and clear
 * texels. Painted makes a test picture by name, and each polygon is read as a fan of triangles
 * from the picture's middle, in coordinates from 0 to 1. The tests demand both that a polygon is
 * right at each place they sample and that its area is near enough to the best possible, since
 * either alone could be met by a useless polygon.
 */
namespace LastLift.Desktop.Tests;

public sealed class PictureFootprintTests
{
    private const int Size = 64;

    /// <summary>
    /// Both reaches are distances in texels, as they are added to texel coordinates below.
    /// </summary>
    private const float Halved = PictureFootprint.AtHalfSize;
    private const float Magnified = PictureFootprint.Magnified;

    /// <summary>How far filtering reaches round a showing texel: farther where the half-sized copy blends in.</summary>
    [Theory]
    [InlineData("disc", Halved, 0.62f)]
    [InlineData("disc", Magnified, 0.47f)]
    [InlineData("ring", Halved, 0.95f)]
    [InlineData("corner dots", Halved, 1)] // As far from the middle as can be, on both sides.
    [InlineData("off to one side", Halved, 0.4f)]
    [InlineData("off to one side", Magnified, 0.3f)]
    [InlineData("faintest speck", Halved, 0.1f)]
    [InlineData("faintest speck", Magnified, 0.005f)]
    [InlineData("whole", Magnified, 1)]
    public void A_footprint_covers_every_texel_that_can_show_and_spares_what_cannot(
        string picture, float reach, float mostShare)
    {
        var pixels = Painted(picture);
        var footprint = PictureFootprint.Of(pixels, Size, Size, reach);

        for (var i = 0; i < Size * Size; i++)
        {
            // A texel of zero alpha shows nothing, so the footprint may leave it out.
            if (pixels[i * 4 + 3] == 0)
                continue;

            var texel = new Vector2(i % Size, i / Size);
            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
            {
                // Moves the corner diagonally away from its texel. The corner (1, 0) of texel (10,
                // 20) goes to (11 + reach, 20 - reach), and the clamp then keeps it inside the
                // picture.
                var outwards = (corner * 2 - Vector2.One) * reach;
                var reached = Vector2.Clamp(texel + corner + outwards, Vector2.Zero, new(Size));
                Assert.True(InFan(footprint, reached / Size), $"The {picture}'s footprint leaves out {reached}.");
            }
        }

        // A footprint of the whole picture would pass the loop above, so its area is limited too.
        Assert.True(Area(footprint) <= mostShare, $"The {picture}'s footprint takes {Area(footprint):F3} of it.");
        AssertWithin(footprint);
    }

    [Fact]
    public void A_wide_picture_keeps_its_corners()
    {
        // The picture is 64 texels wide and 8 high, and opaque to its edges, so nothing may be cut
        // from its corners.
        var pixels = new byte[Size * 8 * 4];
        Array.Fill(pixels, byte.MaxValue);

        var footprint = PictureFootprint.Of(pixels, Size, 8, Magnified);

        Assert.All(new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }, corner =>
            Assert.True(InFan(footprint, corner), $"The footprint leaves out {corner}."));
        AssertWithin(footprint);
    }

    [Fact]
    public void A_picture_that_shows_nothing_has_no_footprint() =>
        Assert.Empty(PictureFootprint.Of(new byte[Size * Size * 4], Size, Size, Halved));

    /// <summary>What filtering reads anywhere in a core is wholly opaque, and the core is not much smaller.</summary>
    [Theory]
    [InlineData("opaque disc", Halved, 0.18f)]
    [InlineData("opaque disc", Magnified, 0.3f)]
    [InlineData("whole", Halved, 0.99f)]
    [InlineData("wide", Magnified, 0.95f)] // Cut off at its corners, which no ray meets.
    [InlineData("opaque with a clear speck", Magnified, 0.1f)]
    [InlineData("disc", Halved, 0)] // Nowhere wholly opaque.
    [InlineData("ring", Magnified, 0)] // Clear in the middle.
    [InlineData("off to one side", Magnified, 0)]
    public void A_core_covers_only_texels_that_are_wholly_opaque_as_they_are_read(
        string picture, float reach, float leastShare)
    {
        // Painted has no case for "wide", so it comes out opaque all over, only lower.
        var height = picture == "wide" ? 8 : Size;
        var pixels = Painted(picture, height);
        var core = PictureFootprint.CoreOf(pixels, Size, height, reach);

        // A least share of 0 means that there must be no core at all. The checks after this one
        // then pass by themselves, as an empty fan holds no point and has no area.
        Assert.True(core.Length == 0 == (leastShare == 0), $"The {picture} has a core of {core.Length} corners.");
        AssertReadsOnly(pixels, height, core, reach, byte.MaxValue, $"The {picture}'s core");
        Assert.True(Area(core) >= leastShare, $"The {picture}'s core takes {Area(core):F3} of it.");
        AssertWithin(core);
    }

    /// <summary>
    /// What filtering reads anywhere in a hole is wholly clear, the hole is not much smaller, and it has a point on each
    /// ray of the footprint, no farther out, so that the two make a ring of quads.
    /// </summary>
    [Theory]
    [InlineData("ring", Magnified, 0.3f)]
    [InlineData("off to one side", Magnified, 0.005f)]
    [InlineData("disc", Halved, 0)] // Not clear in the middle.
    [InlineData("ring", Halved, 0)] // Its footprint is cut to the picture's edges.
    [InlineData("corner dots", Halved, 0)]
    public void A_hole_covers_only_texels_that_are_wholly_clear_as_they_are_read_on_the_rays_of_the_footprint(
        string picture, float reach, float leastShare)
    {
        var pixels = Painted(picture);
        var footprint = PictureFootprint.Of(pixels, Size, Size, reach);
        var hole = PictureFootprint.HoleOf(pixels, Size, Size, reach, footprint);

        Assert.True(hole.Length == 0 == (leastShare == 0), $"The {picture} has a hole of {hole.Length} corners.");
        AssertReadsOnly(pixels, Size, hole, reach, 0, $"The {picture}'s hole");
        Assert.True(Area(hole) >= leastShare, $"The {picture}'s hole takes {Area(hole):F3} of it.");
        // The hole's points are matched with the footprint's by index, so the two arrays must run
        // round the middle in the same order.
        for (var i = 0; i < hole.Length; i++)
        {
            // Seen from the middle, a cross product near zero puts the two points on one line, and
            // the lengths keep the hole's point from lying farther out.
            var (inner, outer) = (hole[i] - new Vector2(0.5f), footprint[i] - new Vector2(0.5f));
            Assert.True(MathF.Abs(Cross(inner, outer)) < 1e-5f && inner.Length() <= outer.Length() + 1e-6f,
                $"The {picture}'s hole has {hole[i]} on the ray of {footprint[i]}.");
        }
    }

    /// <summary>Whether all that filtering reads anywhere in the fan has this opacity.</summary>
    private static void AssertReadsOnly(byte[] pixels, int height, Vector2[] fan, float reach, byte opacity, string what)
    {
        // Four samples for each texel along each axis, at 0.125, 0.375, 0.625 and 0.875, so none
        // falls on a texel's edge or centre.
        const float step = 0.25f;
        for (var y = step / 2; y < height; y += step)
        {
            for (var x = step / 2; x < Size; x += step)
            {
                if (!InFan(fan, new Vector2(x / Size, y / height)))
                    continue;

                // These bounds only have to be wide enough; the exact choice is made by read. At y
                // = 10.125 with a reach of 0.5 the loop visits rows 8 to 10, and read accepts 9
                // and 10.
                for (var ty = (int)MathF.Max(0, y - 0.5f - reach - 1); ty <= Math.Min(height - 1, y + reach); ty++)
                {
                    for (var tx = (int)MathF.Max(0, x - 0.5f - reach - 1); tx <= Math.Min(Size - 1, x + reach); tx++)
                    {
                        // A texel counts as read when its centre is within half a texel plus the
                        // reach on both axes.
                        var read = MathF.Abs(x - tx - 0.5f) <= 0.5f + reach && MathF.Abs(y - ty - 0.5f) <= 0.5f + reach;
                        Assert.False(
                            read && pixels[(ty * Size + tx) * 4 + 3] != opacity,
                            $"{what} at {x}, {y} reads the texel at {tx}, {ty}.");
                    }
                }
            }
        }
    }

    private static byte[] Painted(string picture, int height = Size)
    {
        // Only the alpha bytes are written, as the footprint is judged by them alone; the colours
        // stay 0.
        var pixels = new byte[Size * height * 4];
        for (var i = 0; i < Size * height; i++)
        {
            var (x, y) = (i % Size, i / Size);
            // The texel's centre, scaled so that each axis runs from -1 to 1. In a width of 64,
            // column 0 lies at -0.984 and column 63 at 0.984.
            var fromMiddle = new Vector2(x + 0.5f, y + 0.5f) / new Vector2(Size, height) * 2 - Vector2.One;
            // The alphas of 1 and 254 are the smallest steps away from clear and from opaque, so
            // they catch a threshold that is off by one. The plain disc has 200: it shows, but is
            // nowhere opaque.
            pixels[i * 4 + 3] = picture switch
            {
                "disc" => fromMiddle.Length() < 0.7f ? (byte)200 : (byte)0,
                "ring" => MathF.Abs(fromMiddle.Length() - 0.8f) < 0.1f ? (byte)255 : (byte)0,
                "corner dots" => (x, y) is (0, 0) or (Size - 2, Size - 1) ? (byte)255 : (byte)0,
                "off to one side" => Vector2.Distance(fromMiddle, new(0.5f, 0.2f)) < 0.3f ? (byte)255 : (byte)0,
                "faintest speck" => (x, y) == (Size / 2 + 3, Size / 2 - 2) ? (byte)1 : (byte)0,
                "opaque disc" => fromMiddle.Length() < 0.7f ? (byte)255 : (byte)0,
                "opaque with a clear speck" => (x, y) == (Size / 2 + 9, Size / 2 - 4) ? (byte)254 : (byte)255,
                _ => 255,
            };
        }

        return pixels;
    }

    // Beyond its edge a picture would be drawn with its outermost texels, smeared.
    private static void AssertWithin(Vector2[] footprint) => Assert.All(footprint, point =>
    {
        // The small tolerance is for rounding where a point lies on the picture's edge.
        var nearestWithin = Vector2.Clamp(point, Vector2.Zero, Vector2.One);
        Assert.True(Vector2.Distance(point, nearestWithin) < 1e-5f, $"{point} lies beyond the picture.");
    });

    /// <summary>Whether a point lies in one of the triangles of the fan from the middle.</summary>
    private static bool InFan(Vector2[] footprint, Vector2 point)
    {
        var middle = new Vector2(0.5f);
        for (var i = 0; i < footprint.Length; i++)
        {
            // The last corner is joined to the first, which closes the fan.
            var (a, b) = (footprint[i], footprint[(i + 1) % footprint.Length]);
            var sides = (Cross(a - middle, point - middle), Cross(b - a, point - a), Cross(middle - b, point - b));
            // The first test skips triangles that are flat or wound the other way. Without it the
            // tolerances on the three sides would let a flat triangle accept points it does not
            // hold.
            if (Cross(a - middle, b - middle) > 1e-9f && sides.Item1 >= -1e-5f && sides.Item2 >= -1e-5f && sides.Item3 >= -1e-5f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Adds the signed areas of the fan's triangles, so one wound the wrong way takes away from the
    /// sum. The whole picture has the area 1, which makes the result a share.
    /// </summary>
    private static float Area(Vector2[] footprint) => Enumerable.Range(0, footprint.Length).Sum(i =>
    {
        var middle = new Vector2(0.5f);
        return Cross(footprint[i] - middle, footprint[(i + 1) % footprint.Length] - middle) / 2;
    });

    /// <summary>
    /// Positive where the turn from a to b goes from the X axis towards the Y axis, the winding
    /// that InFan and Area expect.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

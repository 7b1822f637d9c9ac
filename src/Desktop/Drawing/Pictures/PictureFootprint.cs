namespace LastLift.Desktop;

/// <summary>
/// The part of a picture that shows, as a polygon round its centre: a blast or a cloud leaves the corners of its square
/// and the gaps between its lobes clear, and a software renderer pays for every clear pixel of a quad that it blends.
/// </summary>
internal static class PictureFootprint
{
    /// <summary>
    /// Rays from the centre; a multiple of eight, so that the corners of the picture are among them. The more, the
    /// closer a fan hugs the lobes of a blast, for a few more triangles.
    /// </summary>
    private const int Rays = 64;

    /// <summary>
    /// How far beyond a showing texel filtering may still reach, in texels along either axis, when the picture is shown
    /// at no less than half its size: two, since the copy of half the size is blended in, and one more for sizes that
    /// do not halve evenly.
    /// </summary>
    public const float AtHalfSize = 3;

    /// <summary>The same when it is shown larger than it is stored, and so read from the full size alone.</summary>
    public const float Magnified = 0.5f;

    /// <summary>
    /// Points of the picture, from 0 to 1 on both axes and in order round its centre, whose fan from the centre covers
    /// every pixel that it can show when filtering reaches so far beyond a texel (<see cref="AtHalfSize"/> or
    /// <see cref="Magnified"/>). Empty when nothing shows.
    /// </summary>
    public static Vector2[] Of(ReadOnlySpan<byte> rgba, int width, int height, float reach)
    {
        var farthest = new float[Rays];
        var centre = new Vector2(width, height) / 2;
        var any = false;

        // Each showing texel, widened by the reach on all sides, fits in a circle this wide round its middle.
        var radius = (0.5f + reach) * MathF.Sqrt(2);
        for (var i = 0; i < width * height; i++)
        {
            if (rgba[i * 4 + 3] == 0)
                continue;

            any = true;
            Widen(farthest, new Vector2(i % width + 0.5f, i / width + 0.5f) - centre, radius);
        }

        return any ? Clipped(Corners(farthest), width, height) : [];
    }

    /// <summary>
    /// Points of the picture, in order round its centre, whose fan from the centre covers only pixels at which it is
    /// wholly opaque, when filtering reaches so far beyond a texel: there nothing behind it ever shows. Empty when its
    /// centre is not.
    /// </summary>
    public static Vector2[] CoreOf(ReadOnlySpan<byte> rgba, int width, int height, float reach) =>
        Inside(rgba, width, height, reach, byte.MaxValue);

    /// <summary>
    /// The same for where it is wholly clear, such as a ring's middle, as a point on each ray of its footprint
    /// (<see cref="Of"/>) and no farther out: a fan shows nothing there. Empty when its centre is not clear, or when
    /// the footprint was cut to the picture's edges and so has no point on each ray.
    /// </summary>
    public static Vector2[] HoleOf(ReadOnlySpan<byte> rgba, int width, int height, float reach, Vector2[] footprint)
    {
        var half = new Vector2(width, height) / 2;
        var outer = new float[Rays];
        for (var ray = 0; ray < Rays && footprint.Length == Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
            var corner = footprint[ray] * half * 2 - half;
            outer[ray] = corner.Length();
            if (MathF.Abs(corner.X * sin - corner.Y * cos) > 1e-3f * half.Length() || corner.X * cos + corner.Y * sin < 0)
                return [];
        }

        var hole = footprint.Length == Rays ? Inside(rgba, width, height, reach, 0) : [];
        for (var ray = 0; ray < hole.Length; ray++)
        {
            var corner = hole[ray] * half * 2 - half;
            if (corner.Length() > outer[ray])
                hole[ray] = footprint[ray];
        }

        return hole;
    }

    /// <summary>A point on each ray, as far out as the texels round the centre all have this opacity.</summary>
    private static Vector2[] Inside(ReadOnlySpan<byte> rgba, int width, int height, float reach, byte opacity)
    {
        var nearest = new float[Rays];
        var centre = new Vector2(width, height) / 2;
        Array.Fill(nearest, centre.Length());

        // Beyond what a texel of another opacity reaches into, widened as above.
        var radius = (0.5f + reach) * MathF.Sqrt(2);
        for (var i = 0; i < width * height; i++)
        {
            if (rgba[i * 4 + 3] == opacity)
                continue;

            if (!Narrow(nearest, new Vector2(i % width + 0.5f, i / width + 0.5f) - centre, radius))
                return [];
        }

        // Each edge between two corners lies in one sector, and no farther out than either of them.
        var corners = new Vector2[Rays];
        for (var ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
            var direction = new Vector2(cos, sin);
            var toEdge = MathF.Min(
                centre.X / MathF.Max(MathF.Abs(cos), 1e-6f), centre.Y / MathF.Max(MathF.Abs(sin), 1e-6f));
            var reaches = MathF.Min(MathF.Min(nearest[ray], nearest[(ray + Rays - 1) % Rays]), toEdge);
            corners[ray] = (direction * reaches + centre) / (centre * 2);
        }

        return corners;
    }

    /// <summary>
    /// Pulls in the rays' sectors that a circle reaches into to its near side; false if it holds the centre.
    /// </summary>
    private static bool Narrow(float[] nearest, Vector2 offset, float radius)
    {
        var distance = offset.Length();
        if (distance <= radius)
            return false;

        var (first, last) = Sectors(offset, distance, radius);
        for (var sector = first; sector <= last; sector++)
            nearest[Wrapped(sector)] = MathF.Min(nearest[Wrapped(sector)], distance - radius);
        return true;
    }

    /// <summary>
    /// The first and the last of the sectors that a circle so far from the centre reaches into, counted on from the
    /// first: see <see cref="Wrapped"/>.
    /// </summary>
    private static (int First, int Last) Sectors(Vector2 offset, float distance, float radius)
    {
        var sectorAngle = MathF.Tau / Rays;
        var middle = MathF.Atan2(offset.Y, offset.X);
        var half = MathF.Asin(radius / distance);
        return ((int)MathF.Floor((middle - half) / sectorAngle), (int)MathF.Floor((middle + half) / sectorAngle));
    }

    private static int Wrapped(int sector) => (sector % Rays + Rays) % Rays;

    /// <summary>Pushes out the rays' sectors that a circle reaches into to its far side.</summary>
    private static void Widen(float[] farthest, Vector2 offset, float radius)
    {
        var distance = offset.Length();
        var reach = distance + radius;
        if (distance <= radius)
        {
            for (var sector = 0; sector < Rays; sector++)
                farthest[sector] = MathF.Max(farthest[sector], reach);
            return;
        }

        var (first, last) = Sectors(offset, distance, radius);
        for (var sector = first; sector <= last; sector++)
            farthest[Wrapped(sector)] = MathF.Max(farthest[Wrapped(sector)], reach);
    }

    /// <summary>
    /// A corner on each ray, far enough out that the edge to the next corner passes beyond the farthest point of the
    /// sector between them.
    /// </summary>
    private static List<Vector2> Corners(float[] farthest)
    {
        var outwards = 1 / MathF.Cos(MathF.PI / Rays);
        var corners = new List<Vector2>(Rays);
        for (var ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Rays);
            var reach = MathF.Max(farthest[ray], farthest[(ray + Rays - 1) % Rays]) * outwards;
            corners.Add(new Vector2(cos, sin) * reach);
        }

        return corners;
    }

    /// <summary>
    /// Cuts the polygon, which lies round the picture's centre, to the picture, and scales it to run from 0 to 1. Each
    /// ray from the centre still crosses its edge once, so its fan from the centre still covers it.
    /// </summary>
    private static Vector2[] Clipped(List<Vector2> corners, int width, int height)
    {
        var half = new Vector2(width, height) / 2;
        for (var side = 0; side < 4; side++)
        {
            var axis = side % 2;
            var sign = side < 2 ? 1 : -1;
            var limit = half[axis];
            var kept = new List<Vector2>(corners.Count + 2);
            for (var i = 0; i < corners.Count; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
                var (inFrom, inTo) = (limit - sign * from[axis], limit - sign * to[axis]);
                if (inFrom >= 0)
                    kept.Add(from);
                if (inFrom >= 0 != inTo >= 0)
                    kept.Add(Vector2.Lerp(from, to, inFrom / (inFrom - inTo)));
            }

            corners = kept;
        }

        return [.. corners.Select(corner => (corner + half) / (half * 2))];
    }
}

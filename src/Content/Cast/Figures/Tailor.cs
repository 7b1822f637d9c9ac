namespace LastLift.Content;

/// <summary>
/// Cuts the pieces of a figure to fit a physique, already tied to their bones. This file has the trunk.
/// </summary>
public sealed partial class Tailor(Physique physique)
{
    private const int TrunkSides = 12;
    private const float Crotch = 1.55f;
    private const float Belt = 2.1f;
    private const float Cloth = 0.05f;

    private static readonly float[] TrunkRings = [1.8f, Physique.WaistHeight, 2.8f, 3.15f];

    public Physique Physique => physique;

    /// <summary>A slice of the trunk between two heights, so far clear of the skin.</summary>
    public Solid Trunk(Color color, float from, float to = Physique.CollarHeight, float ease = 0, float tatters = 0)
    {
        var sections = TrunkRings.Where(height => height > from + tatters && height < to).Prepend(from).Append(to)
            .Select(height => (Height: height, Girth: physique.GirthAt(height) + new Vector2(2 * ease)))
            .Select(ring => new Section(ring.Height, ring.Girth.X, ring.Girth.Y));
        var slice = Shape.Loft([.. sections], TrunkSides);
        return OnSpine(Shaded(Torn(slice, from, tatters), color));
    }

    /// <summary>A top that hangs over the belt; a torn one rides up and shows the skin.</summary>
    public Solid Shirt(Color color, float tatters = 0) => Trunk(color, Belt - 0.12f, ease: Cloth, tatters: tatters);

    /// <summary>A top that is open down the front over another colour.</summary>
    public Solid Jacket(Color color, Color under, float tatters = 0) =>
        Shirt(color, tatters).Patched(middle => IsDownTheFront(middle) ? under : null);

    /// <summary>A band round a shirt.</summary>
    public Solid Stripe(Color color, float height, float thickness = 0.16f) =>
        Trunk(color, height - thickness / 2, height + thickness / 2, ease: Cloth + 0.03f).Where(IsOffTheAxis);

    /// <summary>The seat of a pair of trousers.</summary>
    public Solid Seat(Color color) => Trunk(color, Crotch, Belt + 0.15f);

    public Solid Skirt(Color color, float hem, float tatters = 0)
    {
        var (waist, flare) = (physique.GirthAt(Belt), physique.HipGirth + new Vector2(0.45f, 0.5f));
        var cone =
            Shape.Loft([new(hem, flare.X, flare.Y), new(Belt + 0.1f, waist.X + Cloth, waist.Y + Cloth)], TrunkSides);

        // The hem goes with the thighs, so that a knee never comes through.
        return Shaded(Torn(cone, hem, tatters), color).Skinned(point => point.Y > Belt
            ? new Skin((int)Bone.Hips)
            : Skin.Blend((int)Bone.LeftThigh, (int)Bone.RightThigh, -0.3f, 0.3f, point.X));
    }

    /// <summary>Lays a small flat figure, drawn in x and height, on the chest: a badge, a tear, a tie.</summary>
    public Solid OnFront(Outline figure, Color color, float lift = Cloth + 0.03f) =>
        OnSpine(figure.Draped(point => Bulge(point) + lift).Painted(color));

    public Solid OnBack(Outline figure, Color color) => OnFront(figure, color).Scaled(1, 1, -1);

    public Solid Collar(Color color, float thickness = 0.13f) =>
        Shape.Torus(0.34f, thickness, sides: 10, stockSides: 5).Turned(pitch: 12).Painted(color)
            .At(physique.Neck - new Vector3(0, 0.02f, 0.03f)).OnBone(Bone.Chest);

    public Solid Backpack(Color color, Color trim)
    {
        var back = -physique.ChestGirth.Y / 2;
        var bag = Shape.Box(0.9f, 0.95f, 0.5f, round: 0.22f, smoothness: 2).Painted(color).At(0, 2.75f, back - 0.2f);
        var pocket = Shape.Box(0.56f, 0.36f, 0.2f).Painted(trim).At(0, 2.58f, back - 0.42f);
        return Solid.Of(bag, pocket, Braces(color, from: 2.45f)).OnBone(Bone.Chest);
    }

    /// <summary>Two straps up the front to the shoulders.</summary>
    public Solid Braces(Color color, float from)
    {
        var (left, width) = (physique.ChestGirth.X * 0.19f, physique.ChestGirth.X * 0.12f);
        float[] heights = [from, 2.8f, 3.15f, 3.26f];
        return Solid.Many(heights.Length - 1, i =>
            OnFront(Outline.Rectangle(left, heights[i], width, heights[i + 1] - heights[i]), color)).MirroredX();
    }

    /// <summary>Darkens a piece towards its foot, which gives flat colours some roundness under any light.</summary>
    private static Solid Shaded(Solid piece, Color color) => piece.Painted(color.Darker(0.16f), color.Lighter(0.05f));

    /// <summary>Pulls every other point of a piece's lowest ring up, unevenly.</summary>
    private static Solid Torn(Solid piece, float hem, float tatters, int sides = TrunkSides) => tatters == 0
        ? piece
        : piece.Warped(point =>
        {
            var notch = (int)MathF.Round((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * sides) % sides;
            var depth = notch % 2 == 0 ? 0 : 0.6f + 0.2f * (notch % 3);
            return point with { Y = point.Y + (point.Y < hem + 0.02f ? tatters * depth : 0) };
        });

    private static Solid OnSpine(Solid piece) =>
        piece.Jointed(Bone.Chest, Bone.Hips, Physique.WaistHeight + 0.05f, span: 0.8f);

    private bool IsDownTheFront(Vector3 point) =>
        point.Z > 0.1f && MathF.Abs(point.X) < physique.GirthAt(point.Y).X * 0.22f;

    private bool IsOffTheAxis(Vector3 point) =>
        (new Vector2(point.X, point.Z) / physique.GirthAt(point.Y)).Length() > 0.45f;

    private float Bulge(Vector2 point)
    {
        var half = physique.GirthAt(point.Y) / 2;
        return half.Y * MathF.Sqrt(MathF.Max(0.05f, 1 - point.X * point.X / (half.X * half.X)));
    }
}

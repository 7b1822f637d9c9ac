/*
 * Draws level steps along the run, then adds rails and side beams that are modelled flat and
 * tilted by Slope.
 */
namespace LastLift.Content;

/// <summary>A flight of steps, which is walked as a ramp.</summary>
[PieceKind("stairs")]
public sealed record StairsPiece : SpanPiece
{
    private const float Riser = 0.55f;

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var paint = layout.Setting.Steelwork;
        // A rise of 3 gives five steps. The minimum of two keeps the tread finite when both ends
        // are level.
        var count = Math.Max(2, (int)MathF.Round(MathF.Abs(Run.Y) / Riser));
        var tread = Run.Flat.Length() / count;
        // Each box is two risers high, so it reaches down behind the next step and leaves no gap.
        // The snow strip marks whichever edge is lower.
        var step = Shape.Box(Width, 2 * Riser, tread).At(0, 0.05f - Riser, 0)
            .With(Shape.Tile(Width, tread / 5).Painted(Palette.Snow).At(0, 0.08f, -MathF.CopySign(tread * 0.4f, Run.Y)))
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(Run.Flat)));
        var steps = Solid.Many(count, i =>
            step.Painted(Palette.Steel.Darker(i % 2 * 0.07f)).At(Run * (i + 0.5f) / count));
        var strings = Shape.Box(0.5f, 2, Size.Y).Painted(paint).At(Width / 2, -0.5f, 0).MirroredX();
        return steps.With(Rails(paint).With(strings).Transformed(Slope));
    }
}

/*
 * Models deck, bed, beams and rails flat and centred, with the slope's full length, then tilts
 * them together, so they stay aligned at any incline.
 */
namespace LastLift.Content;

/// <summary>A railed footbridge or ramp.</summary>
[PieceKind("walkway")]
public sealed record WalkwayPiece : SpanPiece
{
    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var paint = layout.Setting.Steelwork;
        var deck = layout.Setting.Decking(Size, dice).At(0, 4 * Paving.Lift, 0);
        var bed = Shape.Box(Width, 0.5f, Size.Y).Painted(Palette.Gunmetal).At(0, -0.2f, 0);
        var beams = SiteMaterials.IBeam(Size.Y, 1.3f).Scaled(0.6f, 1, 1).Painted(paint).At(Width / 2, -0.35f, 0);
        return Solid.Of(Rails(paint), deck, beams.MirroredX(), bed).Transformed(Slope);
    }
}

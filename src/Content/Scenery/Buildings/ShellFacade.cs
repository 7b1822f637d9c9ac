/*
 * Builds a wall face as columns and storey slabs, with something or nothing set in each cell
 * between them. Features draws this frame and its fillings, fewer of them as the face's detail
 * falls, and Backing puts a plain sheet on layer 0 that shows wherever a cell stays open.
 */
namespace LastLift.Content;

/// <summary>
/// The bare frame of an unfinished building: slabs and columns, part bricked in and part hung with nets.
/// </summary>
internal sealed record ShellFacade(Color Wall, Color Net) : Facade(Wall)
{
    private static readonly Color Inside = Color.Hex(0x5B5668);

    protected override Solid Features(Face face)
    {
        var near = face.Detail >= Detail.Near;
        var slab = near
            ? Face.Ledge(face.Width + 1.2f, 1.2f, 0.6f)
            : face.Patch(face.Width, 1.2f, layer: 3).At(0, -0.6f, 0);
        var columns = face.Column(1.5f, layer: 3).Row(face.Bays + 1, x: face.Bay + 0.5f / face.Bays);
        var frame = columns.With(face.EachStorey(_ => slab.At(0, Storey / 2 - 0.05f, 0))).Painted(Wall);

        var bricks = face.Patch(face.Bay, Storey).Painted(Palette.Brick);
        var rail = face.Patch(face.Bay, 0.35f).Painted(Palette.Yellow).Row(2, y: 1.1f).At(0, -2.2f, 0);
        // A null leaves its cell open. Below Near the rails turn to null instead of dropping out,
        // so the list keeps six entries at either detail.
        Solid?[] fillings =
        [
            bricks.With(face.Patch(3, 3.4f, layer: 2).Painted(Inside)),
            face.Patch(face.Bay, Storey / 2.4f).Painted(Palette.Brick).At(0, -Storey * 0.3f, 0),
            face.Patch(face.Bay, Storey).Painted(Net.Darker(0.2f), Net),
            near ? rail : null,
            near ? rail : null,
            null,
        ];
        var wrapping = face.Patch(face.Width + 0.5f, Storey, layer: 4).Painted(Net);
        // At Far no dice are drawn: storeys 0 and 1 are wrapped in net and the rest stay bare.
        return frame.With(face.Detail == Detail.Far
            ? face.EachStorey(storey => storey < 2 ? wrapping : Solid.Nothing)
            : face.EachCell(_ => face.Dice.Pick(fillings)));
    }

    protected override Solid Backing(Face face) => face.Column(face.Width, layer: 0).Painted(Inside);
}

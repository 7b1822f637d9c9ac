/*
 * Builds a masked window with a row of tiles and hands the same cells to two components: one gets
 * the chest and the reward table to fill them from, the other moves them along. The row is made
 * longer than the window, so that a tile can wrap round out of sight.
 */
namespace LastLift.Content;

/// <summary>The row of tiles that slides by to show what a chest can give.</summary>
public static class ContentsStrip
{
    private const float Gap = 14;
    private const float Speed = 55;

    public static void AddContentsStrip(this UiRect parent, ILootboxColorInitializer chest, Place place)
    {
        var well = parent.AddWell("Contents", place);
        var window = well.Child("Window", Place.Inset(10));
        window.Add(new UiMask());

        var tile = window.Size.Y;
        var step = tile * 1.25f + Gap;
        // In a window 600 wide and 100 high a step is 139, so four whole steps fit and six tiles
        // are made. The two extra cover the part step and the tile that is wrapping.
        var cells = Enumerable.Range(0, (int)(window.Size.X / step) + 2)
            .Select(index => AddTile(window, Place.Left(step * (index + 0.5f), 0, step - Gap, tile)))
            .ToArray();
        well.Add(new LootboxContentCellsInitializer
        {
            ColorInitializer = chest,
            Scriptable = ChestTables.Rewards.Value,
            Cells = cells,
        });
        well.Add(new LootboxContentCellsMover
        {
            Cells = [.. cells.Select(cell => (UiRect)cell.Node)],
            LeftPosition = window.Child("WrapLine", Place.Left(-step / 2, 0, 0, 0)),
            DistanceBetweenCells = step,
            Speed = Speed,
        });
    }

    private static LootboxContentCell AddTile(UiRect window, Place place)
    {
        // Pictures are laid out at this size and their parent is scaled to suit the tile: for a
        // tile 100 high the scale is about 0.57, which makes them 86 high.
        const float DrawnSize = 150;
        var tile = window.AddCard("Tile", place, Theme.Frost.Mix(Theme.Info, 0.35f));
        var pictures = tile.Child("Pictures", Place.Sized(0, 0));
        pictures.LocalScale = new Vector3(tile.Size.Y * 0.86f / DrawnSize);
        return tile.Add(new LootboxContentCell
        {
            MainImage = pictures.AddImage("Main", null, Place.Sized(DrawnSize * 1.25f, DrawnSize)),
            SecondImage = pictures.AddImage("Second", null, Place.Sized(DrawnSize, DrawnSize)),
        });
    }
}

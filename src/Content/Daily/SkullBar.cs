/*
 * Lays out the skull bar and sets a chest over it for each entry in the reward colours. A chest
 * stands at its price's share of the last chest's price, so the bar's fill and the chests can be
 * read on one scale. The cells are gathered from the finished buttons, which keeps both in the
 * same order.
 */
namespace LastLift.Content;

/// <summary>The bar that the missions' skulls fill, with a chest at each step.</summary>
internal sealed class SkullBar
{
    /// <summary>
    /// With BarLeft this sets the scale for both the bar and the chests: it runs from 130 to 760,
    /// inside the 860 that MissionsScreen gives the well.
    /// </summary>
    private const float BarWidth = 630;
    private const float BarLeft = 130;
    private const float BarY = -40;

    private readonly UiRect _root;

    public SkullBar(UiRect parent, Place place, MissionLootboxRewards rewards)
    {
        _root = parent.AddWell("Skulls", place);
        // Half the width is added because the place is given by the bar's middle: 130 + 315 = 445.
        var fill = _root.AddBar("Bar", Place.Left(BarLeft + BarWidth / 2, BarY, BarWidth, 36), Theme.Go);
        _root.AddImage("Skull", Art.Skull, Place.Left(72, 30, 104, 104));
        var count =
            _root.AddText("", Place.Left(68, BarY - 20, 120, 56), TextStyle.Heading with { Size = 48 }, "Count");
        _root.Add(new DailyMissionSliderProgress { Image = fill, Reward = rewards, Count = count });

        // The colours only set the number of chests here. The cast keeps the fraction: 20 skulls
        // out of 100 give a share of 0.2, where whole-number division would give 0.
        Buttons =
        [
            .. rewards.GettingLootboxColors.Select((_, index) =>
                AddChest(index, share: (float)rewards.SkullsFor(index) / rewards.ResourceCountToGetLastLootbox)),
        ];
        Chests = _root.Add(new DailyMissionLootboxCells
        {
            Cells = [.. Buttons.Select(button => button.Cell)],
            RewardsData = rewards,
        });
    }

    public DailyMissionLootboxAddButton[] Buttons { get; }
    public DailyMissionLootboxCells Chests { get; }

    private DailyMissionLootboxAddButton AddChest(int index, float share)
    {
        // A share of 0.2 gives 130 + 126 = 256, and a share of 1 gives 760, the bar's right end.
        // Notch, price and chest all use this x and so stay in one column.
        var x = BarLeft + BarWidth * share;
        _root.AddImage("Notch", Shines.Bead, Place.Left(x, BarY, 38, 38), Theme.Frost);
        var price = _root.AddText("", Place.Left(x, BarY - 44, 120, 40), TextStyle.Small, "Price");
        var chest = _root.Child($"Chest{index + 1}", Place.Left(x, 46, 150, 124));
        var glow = chest.AddRays(Place.Sized(230, 230)).Rect.Hidden();
        var picture = chest.AddImage("Picture", null, Place.Fill);
        // This must come before the cell is built, which requires a ClipPlayer on the picture's
        // node.
        picture.Rect.Wiggling();
        var cell = chest.Add(new DailyMissionLootboxCell
        {
            TmpSkullToGetText = price,
            SpriteSetter = chest.Add(new LootboxSpriteSetter { Image = picture, LootboxData = ChestTables.Shop.Value }),
            ShowWhenCanGet = glow,
            GetRewardButton = chest.Add(new Button { DisabledTint = Color.White }),
            CanGetAnimation = picture.Node.Require<ClipPlayer>(),
            GrayScaleImage = picture,
            GettedColor = Theme.Muted.WithAlpha(0.45f),
        });
        return chest.Add(new DailyMissionLootboxAddButton { Cell = cell, Particle = chest.AddSparkles() });
    }
}

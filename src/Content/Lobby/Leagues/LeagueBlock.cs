/*
 * Add builds a block from the outside in: a header with the map's name and a row of level beads,
 * then two reward cards side by side. The parts are created blank or hidden and wired into the
 * league components, which receive them to fill in and switch. Both cards use the caller's
 * spawners, and the chest tables must be loaded before the first call.
 */
namespace LastLift.Content;

/// <summary>One map's block of the league rewards, named "Map1" and so on, with the cards "Usual" and "Vip".</summary>
public static class LeagueBlock
{
    private const float Height = 560;
    private const float BeadSize = 72;

    private static readonly DailyRewardTypeSpritesScriptable Pictures = new(new()
    {
        [DailyRewardType.Money] = Art.CoinPiles[2],
        [DailyRewardType.Gems] = Art.GemPiles[1],
    });

    /// <summary>
    /// The index counts from 0, so index 0 gives "Map1". With levels at 0 the row of beads stays
    /// empty; a negative number throws.
    /// </summary>
    public static LeagueRewardCellWithHeader Add(
        UiRect list, int index, int levels, LeagueRewardResourceSpawner[] spawners)
    {
        var block = list.Child($"Map{index + 1}", Place.Sized(1020, Height));
        block.AddWell("Ground", Place.Inset(top: 60, bottom: 16));
        var header = block.AddImage("Header", Frames.WhiteCard, Place.Top(0, -66, 1020, 112));
        // Five beads of 72 with gaps of 8 take 392 of the 400 here; a sixth would need 472.
        var beads = header.Rect.AddRow("Levels", Place.Right(-220, 4, 400, BeadSize), spacing: 8);
        var sprite = block.Add(new ImageSpriteSetter
        {
            Image = header,
            LootboxColorSpriteScriptable = LeagueLooks.Cards,
            UniqueSprite = Frames.CardOf(Theme.Go.Darker(0.12f)),
        });

        // The same sprite setter goes in twice, directly and through the ColorInitializer, so both
        // act on the one header image.
        return block.Add(new LeagueRewardCellWithHeader
        {
            TmpMapName = header.Rect.AddText("", Place.Left(310, 5, 550, 80), TextStyle.Heading.Left, "Name"),
            CenterCells = [.. Enumerable.Range(0, levels).Select(_ => AddBead(beads))],
            RewardCells = [AddReward(block, RewardType.Usual, spawners), AddReward(block, RewardType.Vip, spawners)],
            DataContainer = new LeagueRewardsDataContainer(Pictures, ChestTables.Shop.Value),
            ImageSpriteSetter = sprite,
            ColorInitializer = block.Add(new ColorInitializer { InitializingItems = [sprite] }),
        });
    }

    private static LeagueRewardCenterIconCellSetter AddBead(UiRect row)
    {
        // Has no picture of its own yet: the setter below holds the passed and the not passed one.
        var bead = row.AddImage("Level", null, Place.Sized(BeadSize, BeadSize));
        return bead.Node.Add(new LeagueRewardCenterIconCellSetter
        {
            Image = bead,
            PassedLevelSprite = ProgressBar.BeadOf(LevelProgressState.Done),
            NotPassedLevelSprite = ProgressBar.BeadOf(LevelProgressState.Empty),
            LevelNumber = bead.Rect.AddText("", Place.Inset(bottom: 3), TextStyle.Small),
        });
    }

    private static LeagueRewardCell AddReward(UiRect block, RewardType type, LeagueRewardResourceSpawner[] spawners)
    {
        // The side follows from the type: centres at 245 and -245 with a width of 420 leave a gap
        // of 70 between the cards.
        var isVip = type == RewardType.Vip;
        var card = block.AddCard(
            $"{type}",
            Place.Bottom(isVip ? 245 : -245, 228, 420, 364),
            isVip ? Theme.Special : Theme.Panel.Lighter(0.1f));
        var picturePlace = Place.Top(0, -108, 200, 200);
        var rays = card.AddRays(Place.Top(0, -120, 330, 330)).Rect.Hidden();
        var picture = card.AddImage("Picture", null, picturePlace);
        var amount = card.AddText("", Place.Top(0, -208, 390, 60), TextStyle.Heading with { Size = 48 }, "Amount");

        // The claim button, the locked button and the done mark all share this place, so no more
        // than one should be visible at a time. Claim and done start hidden, which leaves the
        // locked button until the hider decides otherwise.
        var buttonPlace = Place.Bottom(0, 70, 320, 96);
        var claim = card.AddButton("Get", Texts.Get("lobby.get"), buttonPlace);
        var locked = card.AddButton("Locked", Texts.Get("lobby.get"), buttonPlace, Theme.Muted, Art.Lock);
        (locked.Usable, locked.DisabledTint) = (false, Color.White);
        var done = card.AddAmount(Art.Check, Texts.Get("lobby.done"), buttonPlace, TextStyle.Body, "Done").Holder;

        var highlight = card.AddImage("Highlight", Frames.Highlight, Place.Fill, Theme.Money).Rect.Hidden();
        // One instance serves both the hider and the button control below, so they judge by the
        // same state. It must therefore be created before either.
        var canGet = card.Add(new LeagueRewardCanGet
        {
            ActivatedObject = [rays, highlight],
            ScalingObject = card,
            ScalingMultipliyer = 1.05f,
        });
        var hider = card.Add(new LeagueRewardCellGetButtonHider
        {
            InteractableGetButton = claim.Rect.Hidden(),
            NonInteractableGetButton = locked.Node,
            DoneText = done.Hidden(),
            LeagueRewardCanGet = canGet,
        });
        var control = card.Add(new LeagueInteractableButton
        {
            Button = claim,
            ButtonHider = hider,
            LeagueRewardCanGet = canGet,
        });
        // Sound and sparkles hang on RewardRecieved and not on the button's click, so they follow
        // the control's report of a reward.
        var sparkles = card.AddSparkles(y: 60);
        control.RewardRecieved += sparkles.Play;
        control.RewardRecieved += card.AddSpeaker(Sounds.Reward).Play;

        return card.Add(new LeagueRewardCell
        {
            Type = type,
            TmpRewardHeader = amount,
            RewardImage = picture,
            LootboxRewardImageScale = new Vector3(0.85f, 0.85f, 1),
            GetButtonHider = hider,
            InteractableButton = control,
            ResourceSpawner = spawners,
        });
    }
}

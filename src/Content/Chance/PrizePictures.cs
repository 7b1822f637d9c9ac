namespace LastLift.Content;

/// <summary>The pictures of what chance games and gifts pay.</summary>
public static class PrizePictures
{
    /// <summary>A crosshair is shown in its coloured form, since the white one is lost on a pale ground.</summary>
    public static Picture? Of(ShopContentTypeInformation item)
    {
        var entry = StoreCatalogues.EntryOf(item);
        return entry.AdditionalSprite ?? entry.Sprite;
    }

    /// <summary>A heap of coins that grows with the step, from 0.</summary>
    public static Picture Coins(int step) => Art.CoinPiles[Math.Min(step, Art.CoinPiles.Length - 1)];
}

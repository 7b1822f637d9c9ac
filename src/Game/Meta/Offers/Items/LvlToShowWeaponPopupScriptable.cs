namespace LastLift.Meta;

/// <summary>The items that the lobby offers, and before which levels.</summary>
public sealed class LvlToShowWeaponPopupScriptable
{
    public required LvlToShowPopup[] LevelsToShowPopup { get; init; }

    /// <summary>The offers for the level that is played next, in the table's order.</summary>
    public IEnumerable<LvlToShowPopup> ForNextLevel() =>
        LevelsToShowPopup.Where(offer => offer.LevelToShow == LevelSystem.Instance.CurentLvl + 1);
}

/// <summary>The offer of one item before one level.</summary>
public sealed class LvlToShowPopup
{
    /// <summary>The item is had for good for an advertisement; otherwise it is a gun to try for one level.</summary>
    public bool GetForAds { get; init; }

    /// <summary>Counted from 1.</summary>
    public required int LevelToShow { get; init; }

    public required ShopContentTypeInformation Type { get; init; }
}

namespace LastLift.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>Outlines of texts, icons and frames.</summary>
    public static readonly Color Ink = Color.Hex(0x141A3C);

    public static readonly Color Shadow = Color.Hex(0x070A1E, 0.45f);
    public static readonly Color Dim = Color.Hex(0x0A0E2A, 0.8f);
    public static readonly Color Panel = Color.Hex(0x3A5FD6);
    public static readonly Color Deep = Color.Hex(0x1D2A70);

    /// <summary>Quiet text and the shaded side of white things.</summary>
    public static readonly Color Frost = Color.Hex(0xCFE0FF);

    // What a button's colour tells the player.
    public static readonly Color Go = Color.Hex(0x52CC2E);
    public static readonly Color Reward = Color.Hex(0xFFB01F);
    public static readonly Color Info = Color.Hex(0x2FA8FF);
    public static readonly Color Danger = Color.Hex(0xF4434F);
    public static readonly Color Special = Color.Hex(0xB257FF);
    public static readonly Color Muted = Color.Hex(0x8892B8);

    public static readonly Color Money = Color.Hex(0xFFDD45);
    public static readonly Color Gems = Color.Hex(0xFF5C9D);

    public const float ButtonHeight = 140;
    public const float PopupWidth = 940;

    /// <summary>The strip at the top of the screen that is kept free of controls for the banner.</summary>
    public const float BannerHeight = 40;

    /// <summary>The colour of a league, and of its keys and chests.</summary>
    public static Color Of(LootboxKeyColor league) => league switch
    {
        LootboxKeyColor.Yellow => Color.Hex(0xFFAE22),
        LootboxKeyColor.Blue => Color.Hex(0x2FB4FF),
        _ => Color.Hex(0xB257FF),
    };

    /// <summary>The colour as light falls on it: warmer, not just paler.</summary>
    public static Color Lit(Color color) => color.Mix(Color.Hex(0xFFFFD8, color.A), 0.38f);

    /// <summary>The colour in shade: cooler, not just darker.</summary>
    public static Color Shaded(Color color) => color * Color.Hex(0xA88EA8);
}

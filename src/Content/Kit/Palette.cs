/*
 * Names the fixed colours that models and pictures share, each made from a red, green and blue hex
 * number. The fields are read-only, so a colour is changed here and the change reaches whatever
 * uses its name. The numbers carry no transparency; a user that wants some asks for it, as the
 * flare's smoke does with Coral.WithAlpha(0.6f).
 */
namespace LastLift.Content;

/// <summary>The toy box's colours. Models take theirs from here, lighter or darker as needed.</summary>
public static class Palette
{
    /// <summary>
    /// Two hex digits a channel: 0xEB4438 is red 235, green 68 and blue 56.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xEB4438);
    public static readonly Color Coral = Color.Hex(0xFF7F63);
    public static readonly Color Orange = Color.Hex(0xFF8F24);
    public static readonly Color Yellow = Color.Hex(0xFFCD33);
    public static readonly Color Lime = Color.Hex(0x9BD83C);
    public static readonly Color Green = Color.Hex(0x45B351);
    public static readonly Color Olive = Color.Hex(0x6D8040);
    public static readonly Color Mint = Color.Hex(0x86DDBE);
    public static readonly Color Teal = Color.Hex(0x1FB0AE);
    public static readonly Color Cyan = Color.Hex(0x4FE0FF);
    public static readonly Color Sky = Color.Hex(0x7DC3F5);
    public static readonly Color Blue = Color.Hex(0x2F7DE6);
    public static readonly Color Navy = Color.Hex(0x243A70);
    public static readonly Color Purple = Color.Hex(0x8A55DB);
    public static readonly Color Lilac = Color.Hex(0xBBA5E8);
    public static readonly Color Pink = Color.Hex(0xFF6FAE);

    /// <summary>
    /// These run from the lightest to the darkest, ending at Ink, which is a bluish near-black (30,
    /// 34, 50) and not pure black.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF7F8FA);
    public static readonly Color Cream = Color.Hex(0xFBEBCB);
    public static readonly Color Sand = Color.Hex(0xE6C58C);
    public static readonly Color Concrete = Color.Hex(0xC6C5C2);
    public static readonly Color Steel = Color.Hex(0xA4B1C2);
    public static readonly Color Slate = Color.Hex(0x66738C);
    public static readonly Color Gunmetal = Color.Hex(0x3A4152);
    public static readonly Color Ink = Color.Hex(0x1E2232);

    public static readonly Color Brick = Color.Hex(0xCC6348);
    public static readonly Color Rust = Color.Hex(0xA8552F);
    public static readonly Color Wood = Color.Hex(0xCE9554);
    public static readonly Color Bark = Color.Hex(0x7C5233);
    public static readonly Color Gold = Color.Hex(0xF5B82E);
    public static readonly Color Window = Color.Hex(0x4C8FCB);
    public static readonly Color Lamp = Color.Hex(0xFFE29A);
}

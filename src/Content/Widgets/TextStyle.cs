namespace LastLift.Content;

/// <summary>
/// The size and colours of a label. Vary one with <c>TextStyle.Body with { Color = Theme.Money }</c>.
/// </summary>
public sealed record TextStyle(float Size)
{
    /// <summary>The one word or number that a screen is about.</summary>
    public static readonly TextStyle Hero = new(128) { Color = Color.Hex(0xFFF7B0), Fade = Theme.Reward };

    public static readonly TextStyle Title = new(72) { Fade = Theme.Frost };
    public static readonly TextStyle Heading = new(54);
    public static readonly TextStyle Body = new(42);
    public static readonly TextStyle Small = new(32);

    /// <summary>Sentences on a panel: no outline, so that several lines stay calm.</summary>
    public static readonly TextStyle Note = new(38) { Color = Theme.Frost.Lighter(0.5f), Outlined = false };

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the foot of the letters, if it differs.</summary>
    public Color? Fade { get; init; }

    public bool Outlined { get; init; } = true;
    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle In(Color color) => this with { Color = color, Fade = null };
}

namespace LastLift.Engine;

/// <summary>Where each line of a text lies across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

namespace LastLift.Engine;

/// <summary>The way an <see cref="Image"/> shows only a share of itself.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

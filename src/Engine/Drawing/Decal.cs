namespace LastLift.Engine;

/// <summary>
/// Prints a picture along its node's forward axis onto the solid scenery inside a box round the node.
/// </summary>
public sealed class Decal : Component
{
    public required Picture Picture { get; set; }

    /// <summary>The width and height of the print, in the node's units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>How far it reaches, both in front of the node and behind it.</summary>
    public float Reach { get; set; } = 1.5f;

    public Color Color { get; set; } = Color.White;
}

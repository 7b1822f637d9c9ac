namespace LastLift.Engine;

/// <summary>The properties of the UI that a clip can key, beside a node's transform.</summary>
public static class UiChannels
{
    /// <summary>Of the target's <see cref="UiGroup"/>.</summary>
    public static readonly Channel Alpha = Channel.OfNumber(
        node => node.Require<UiGroup>().Alpha, (node, alpha) => node.Require<UiGroup>().Alpha = alpha);

    /// <summary>Of the target's image or label.</summary>
    public static readonly Channel Tint = Channel.OfColor(
        node => node.Require<Graphic>().Color, (node, color) => node.Require<Graphic>().Color = color);

    /// <summary>The anchored position, as x and y.</summary>
    public static readonly Channel Offset = Channel.OfVector(
        node => new Vector3(((UiRect)node).Offset, 0), (node, offset) => ((UiRect)node).Offset = offset.XY);
}

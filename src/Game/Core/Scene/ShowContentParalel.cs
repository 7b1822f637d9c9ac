namespace LastLift.Core;

/// <summary>A second line of nodes that are switched on one a frame, beside a <see cref="ContentShower"/>'s.</summary>
public sealed class ShowContentParalel : ContentShower;

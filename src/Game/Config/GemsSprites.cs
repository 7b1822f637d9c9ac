namespace LastLift.Config;

/// <summary>Pictures of gems, from a few to a heap.</summary>
public sealed record GemsSprites(IReadOnlyList<Picture> Sprites);

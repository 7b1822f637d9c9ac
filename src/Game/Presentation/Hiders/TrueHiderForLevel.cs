namespace LastLift.Presentation;

/// <summary>A level gate that is held open.</summary>
public sealed class TrueHiderForLevel : EmptyHider;

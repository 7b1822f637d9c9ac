namespace LastLift.Rewards;

/// <summary>The levels, counted from 1, at which the lobby's wheel takes another colour.</summary>
public sealed record FortuneWheelColorsScriptable(Dictionary<int, AdsWheelColor> Data);

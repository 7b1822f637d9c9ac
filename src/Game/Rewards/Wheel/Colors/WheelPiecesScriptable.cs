namespace LastLift.Rewards;

/// <summary>The pieces that a wheel has in each of its colours.</summary>
public sealed record WheelPiecesScriptable(ColorWheelPiece[] ColorWheelPieces);

public sealed record ColorWheelPiece(AdsWheelColor Color, WheelPiece[] WheelPiece);

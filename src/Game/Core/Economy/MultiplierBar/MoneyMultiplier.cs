/*
 * Holds a segment's factor and the two edges that MultiplayerPanelScale compares with the marker,
 * and animates its entry and exit.
 */
namespace LastLift.Core;

/// <summary>One segment of the multiplier bar.</summary>
public sealed class MoneyMultiplier : Component
{
    public int MultiplierValue { get; init; } = 2;
    public required UiRect LeftPoint { get; init; }
    public required UiRect RightPoint { get; init; }

    public void Enter() => Node.Require<Animator>().Fire("Scale");

    public void Exit() => Node.Require<Animator>().Fire("Unscale");
}

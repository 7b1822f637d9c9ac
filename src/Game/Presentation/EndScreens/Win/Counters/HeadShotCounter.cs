/*
 * Hands the level's HeadShot total to the inherited CalculateValues when called.
 */
namespace LastLift.Presentation;

/// <summary>Counts the head-shot kills.</summary>
public sealed class HeadShotCounter : SmoothlyCounter
{
    public void StartCalcualte() => CalculateValues(GameManager.Required.HeadShot);
}

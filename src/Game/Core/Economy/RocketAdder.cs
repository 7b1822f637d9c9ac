/*
 * Adds a set number of rockets to the player's settings, then reports that number to analytics.
 */
namespace LastLift.Core;

/// <summary>Grants a pack of rockets.</summary>
public sealed class RocketAdder : Component
{
    public int RocketsCountToAdd { get; init; } = 5;

    public void AddRockets()
    {
        MyPlayerSettings.AddRocket(RocketsCountToAdd);
        GameAnalTool.BuyRocket(RocketsCountToAdd);
    }
}

namespace LastLift.Core;

/// <summary>A door, barricade or lift that holds the level's start back until it raises true.</summary>
public interface IStartTriger
{
    event Action<bool>? StartTriger;
}

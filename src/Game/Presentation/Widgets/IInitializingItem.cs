namespace LastLift.Presentation;

/// <summary>Something that must be set up when its scene wakes, even if its own screen is closed.</summary>
public interface IInitializingItem
{
    void Initialize();
}

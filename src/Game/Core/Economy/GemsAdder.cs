namespace LastLift.Core;

/// <summary>Adds gems with a sound, and takes them when there are enough.</summary>
public sealed class GemsAdder : Component
{
    public required Speaker AddingGemsSource { get; init; }

    public void AddGems(int value)
    {
        MyPlayerSettings.AddGems(value);
        AddingGemsSource.Play();
    }

    public void TryRemoveGems(int value)
    {
        if (MyPlayerSettings.Gems >= value)
            MyPlayerSettings.RemoveGems(value);
    }
}

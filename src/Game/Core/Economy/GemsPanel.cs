namespace LastLift.Core;

/// <summary>Takes in the gems that fly to the wallet, each with a sound of its own.</summary>
public sealed class GemsPanel : Component
{
    public required Speaker AudioSource { get; init; }

    public void AddGems(int value)
    {
        MyPlayerSettings.AddGems(value);
        AudioSource.PlayOnce();
    }
}

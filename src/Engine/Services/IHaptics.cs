namespace LastLift.Engine;

public enum HapticPreset
{
    SoftImpact,
    MediumImpact,
}

/// <summary>Makes the device vibrate, if it can.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}

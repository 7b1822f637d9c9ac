namespace LastLift.Engine;

/// <summary>The switch that lets advertisers recognise the device.</summary>
public interface IAdvertiserTracking
{
    void SetEnabled(bool enabled);
}

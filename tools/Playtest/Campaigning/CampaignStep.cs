namespace LastLift.Playtest;

/// <summary>How one level of the campaign went.</summary>
/// <param name="Money">In the wallet afterwards.</param>
/// <param name="Seconds">Of the last attempt.</param>
/// <param name="Firepower">The damage a second of the gun that was used.</param>
/// <param name="Bought">The guns and upgrades that were bought before it.</param>
public sealed record CampaignStep(
    int Level, string Result, int Attempts, int Money, float Seconds, string Gun, int Firepower, List<string> Bought);

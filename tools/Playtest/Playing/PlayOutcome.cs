namespace LastLift.Playtest;

/// <summary>How one level went.</summary>
/// <param name="Result">"win", "lose" or "stuck".</param>
/// <param name="Seconds">Real time from the level's first frame to its end.</param>
/// <param name="Zombies">How many the level holds.</param>
/// <param name="Hash">Of where everybody is at the end: equal runs give equal hashes.</param>
public sealed record PlayOutcome(string Result, float Seconds, int Kills, int Zombies, int Survivors, string Hash)
{
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Stuck = "stuck";
}

namespace LastLift.Playtest;

/// <summary>What a <see cref="Monkey"/> met.</summary>
/// <param name="Stuck">The screens that it could not leave.</param>
/// <param name="SaveFaults">What the <see cref="Bookkeeper"/> found.</param>
/// <param name="Level">The furthest level that it reached, from 1.</param>
public sealed record MonkeyReport(string[] Screens, string[] Errors, string[] Stuck, string[] SaveFaults, int Level);

namespace LastLift.Enemies;

/// <summary>A stage of the older wave controller.</summary>
public sealed record Wave(int Count = 100, int HP = 100, float Speed = 2);

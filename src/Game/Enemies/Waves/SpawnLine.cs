namespace LastLift.Enemies;

/// <summary>One step of a spawn point's plan: a wave, and the seconds to wait after the step before it.</summary>
public sealed record SpawnLine(ZombieWave Wave, float Delay);

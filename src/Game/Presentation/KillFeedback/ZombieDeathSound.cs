/*
 * Plays the death speaker for a head shot and stays silent for other kinds of kill.
 */
namespace LastLift.Presentation;

/// <summary>Adds a sound to head-shot kills.</summary>
public sealed class ZombieDeathSound : Component
{
    public required Speaker DeathSource { get; init; }

    public void Play(EnumAchievementsKill killType)
    {
        if (killType == EnumAchievementsKill.HeadShot)
            DeathSource.Play();
    }
}

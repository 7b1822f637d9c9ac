namespace LastLift.Presentation;

/// <summary>The din of the horde under a level.</summary>
public sealed class ZombieRoarSound : Singleton<ZombieRoarSound>
{
    public required Speaker Source { get; init; }

    public void PlaySound() => Source.Play();

    public void StopSound() => Source.Stop();
}

namespace LastLift.Presentation;

/// <summary>A money spawner that sets itself off a frame after it appears.</summary>
public sealed class MoneyUISpawnerOnStart : MoneyUIParticleSpawner
{
    protected override void OnStarted() => _ = SpawnNextFrame();

    private async Job SpawnNextFrame()
    {
        await Delay(Wait.Frame);
        Spawn();
    }
}

namespace LastLift.Meta;

/// <summary>Sets the standing zombies under it walking, a second after it starts.</summary>
public sealed class ShopZombiesGameplay : Behaviour
{
    protected override void OnStarted() => Run(ReleaseLater());

    private IEnumerator<Wait> ReleaseLater()
    {
        yield return Wait.Seconds(1);
        foreach (var zombie in Node.AllBelow<IdleZombie>())
            zombie.MoveZombi();
    }
}

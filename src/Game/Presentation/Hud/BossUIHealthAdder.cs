namespace LastLift.Presentation;

/// <summary>Gives the zombie on its node the boss's health bar.</summary>
public sealed class BossUIHealthAdder : Behaviour
{
    protected override void OnStarted() => UIGame.Instance?.AddBoss(Node.Require<Zombie>());
}

namespace LastLift.Enemies;

/// <summary>The top of a wall, for the older climbers.</summary>
public sealed class ChangeStateTrgger : Behaviour
{
    protected override void OnEntered(Collider other) => other.Node.GetAbove<DefaultZombie>()?.Climbed();
}

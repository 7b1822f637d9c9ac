namespace LastLift.Enemies;

/// <summary>The reach of a jumping zombie: reports each victim's circle that comes within it.</summary>
public sealed class JumpZombieTrigger : Behaviour
{
    public event Action<Node?>? TargetChange;

    protected override void OnEntered(Collider other)
    {
        if (other.Has<ZombieTriggerOnVictim>())
            TargetChange?.Invoke(other.Node);
    }
}

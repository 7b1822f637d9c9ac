/*
 * Init requires a PathToZombie on the parent, throwing if there is none, and turns the collider
 * off; subclasses turn it back on, those with a NavAgent through SetOff.
 */
namespace LastLift.Enemies;

/// <summary>Base of the older zombies that wait, untouchable, until their parent's path lets them go.</summary>
public abstract class PathZombie : ZombieBase
{
    protected PathToZombie _pathToZombie { get; private set; } = null!;
    protected Collider _collider => field ??= Node.Require<Collider>();

    public override void Init(int hp, float speed)
    {
        base.Init(hp, speed);
        _pathToZombie = Node.Parent?.Get<PathToZombie>()
            ?? throw new InvalidOperationException("Can't find the PathToZombie component on parent object");
        _anim.Play("Base Layer.Run Train");
        _anim.SetFlag("Climbed", true);
        _collider.Enabled = false;
    }

    /// <summary>
    /// Stays empty for subclasses that an agent moves; PathWalkZombie overrides it to drive a body.
    /// </summary>
    protected override void TickUpdate() { }

    protected void SetOff(NavAgent agent)
    {
        _collider.Enabled = true;
        agent.Enabled = true;
        agent.PutAt(Node.Position);
    }
}

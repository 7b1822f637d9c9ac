namespace LastLift.Enemies;

/// <summary>
/// Climbs straight up until a <see cref="ChangeStateTrgger"/> stands it on its feet, then makes for the target.
/// </summary>
public sealed class DefaultZombie : ZombieBase
{
    public override void Init(int hp, float speed)
    {
        base.Init(hp, speed);
        _climbed = false;
        Node.Turn(new Vector3(-90, 0, 0));
    }

    public void Climbed()
    {
        if (_climbed)
            return;

        _anim.SetFlag("Climbed", true);
        _anim.Speed = 2;
        Node.Rotation = Quaternion.Identity;
        _climbed = true;
    }

    protected override void TickUpdate()
    {
        if (!_climbed)
        {
            StepForward();
            return;
        }

        Node.Position = Node.Position.Approach(Target, _speed * Time.Delta);
        Node.LookAt(Target);
    }
}

namespace LastLift.Enemies;

/// <summary>Hangs on a dam's wall for a while, then climbs straight up it.</summary>
public sealed class DambaZomdie : ZombieBase
{
    private const float LongestWait = 15;
    private const float LongestEagerWait = 2;

    private bool move;

    public override void Init(int hp, float speed)
    {
        _climbed = false;
        base.Init(hp, speed + Rng.Range(-1f, 1f));
        Node.Turn(new Vector3(-90, 0, 0));
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, 0, 0);

        // The back stays to the open air, which looking straight up would leave to chance.
        var wall = Node.Parent!;
        Node.Rotation = Quaternion.Facing(wall.Position + 100 * wall.Up - Node.Position, Node.Up);
        Run(StartMove());
    }

    public IEnumerator<Wait> StartMove()
    {
        var isEager = Rng.Range(0, 5) == 2;
        yield return Wait.Seconds(Rng.Range(0, isEager ? LongestEagerWait : LongestWait));
        move = true;
    }

    protected override void TickUpdate()
    {
        if (move)
            StepForward();
    }
}

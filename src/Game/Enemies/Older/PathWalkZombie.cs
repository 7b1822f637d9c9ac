/*
 * Init places the zombie on its parent's centre line and makes its body kinematic; Loosen undoes
 * that, called by the tick or by the StartMove routine. Once move is set, each tick faces the
 * current path point and drives the body forward.
 */
namespace LastLift.Enemies;

/// <summary>Runs its parent's path from point to point as a rigid body.</summary>
public sealed class PathWalkZombie : PathZombie
{
    private const float LongestWait = 30;

    private int pathCount;
    private bool move;

    private Body _rb => field ??= Node.Require<Body>();

    public override void Init(int hp, float speed)
    {
        base.Init(hp, speed);
        _anim.Speed = 1.5f;
        Node.LocalPosition = Node.LocalPosition with { X = 0 };
        Run(StartMove());
        _rb.IsKinematic = true;
    }

    public IEnumerator<Wait> StartMove()
    {
        if (!_pathToZombie._moveTrigger)
            yield break;

        yield return Wait.Seconds(Rng.Range(0, LongestWait));
        if (!_isDie)
            Loosen(mayMove: true);
    }

    protected override void TickUpdate()
    {
        if (!move)
        {
            Loosen(_pathToZombie._moveTrigger);
            return;
        }

        // Passed by ref, as the path advances the count when the zombie comes within 10 units of
        // the point.
        Face(_pathToZombie.GetPathPosition(Node, ref pathCount));
        Drive(_rb);
    }

    private void Loosen(bool mayMove)
    {
        move = mayMove;
        _rb.IsKinematic = false;
        _collider.Enabled = true;
    }
}

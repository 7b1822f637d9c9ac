namespace LastLift.Enemies;

/// <summary>
/// The trigger at a path point: it sends whoever arrives on to the next. A boss at the finish has won.
/// </summary>
public sealed class TargetController : Behaviour
{
    /// <summary>The number of the point that it stands at.</summary>
    public int Num { get; init; }

    public bool IsFinish { get; init; }

    protected override void OnEntered(Collider other)
    {
        other.Get<NewRoofZombie>()?.Run(Num + 1);
        var zombie = other.Get<HelperZombiTarget>()?.getZombie();
        (zombie as IdleZombie)?.Run(Num + 1);
        (zombie as NewRoofZombie)?.Run(Num + 1);

        if (other.Get<VictimCopy>() is { } victim)
        {
            var path = PathControlller.Required;
            path.nextPoint();
            victim.moveNewtarget(path.getPoint(Num + 1));
        }

        if (IsFinish && other.Node.GetAbove<BossBodyPart>() is { } bossPart)
        {
            bossPart.HitCollider();
            GameManager.Instance?.End(false);
            Remove();
        }
    }
}

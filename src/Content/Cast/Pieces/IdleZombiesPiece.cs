namespace LastLift.Content;

/// <summary>Zombies that loiter in plain view and, once woken, run the route like any others.</summary>
[PieceKind("idleZombies", Dead)]
public sealed record IdleZombiesPiece : ZombieGroupPiece
{
    private const float FirstStir = 0.2f;
    private const float StirApart = 0.15f;

    public IdleZombie.IdleStyle Style { get; init; } = IdleZombie.IdleStyle.Default;

    /// <summary>The number of the path point that they make for; the last unless given.</summary>
    public int Target { get; init; } = PathControlller.LastPoint;

    public override Node Build(LevelSite level)
    {
        var group = new Node("IdleZombies");
        var watch = group.Add(new IdleStartController { IdlesZombies = [], AllDiy = level.Signal(this, Dead) });
        for (var i = 0; i < Count; i++)
        {
            var zombie = group.Adopt(ZombieKinds.Idle(Style, HpIn(level), Speed, FirstStir + i * StirApart, Target));
            Huddle(zombie.Node, i);
            watch.IdlesZombies.Add(zombie);
            level.When(WakeOn, zombie.MoveZombi);
        }

        return group;
    }
}

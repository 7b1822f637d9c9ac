namespace LastLift.Content;

/// <summary>Zombies that a level places outside its waves. It raises "dead" when the last of them is gone.</summary>
public abstract record ZombieGroupPiece : Piece
{
    protected const string Dead = "dead";

    /// <summary>Steps round a spiral by the angle that never lines up, so that a group looks unarranged.</summary>
    private const float GoldenAngle = 137.5f;

    private const float MostTurn = 35;

    public int Count { get; init; } = 1;

    /// <summary>About how far apart they stand.</summary>
    public float Spacing { get; init; } = 3.2f;

    /// <summary>In place of a usual zombie's hit points at the level's toughness.</summary>
    public float? Hp { get; init; }

    public float Speed { get; init; } = 8;

    /// <summary>Without it they never move.</summary>
    public Cue? WakeOn { get; init; }

    public override IEnumerable<string> Faults()
    {
        if (Count < 1)
            yield return "count: must be at least 1";
        if (Hp <= 0)
            yield return "hp: must be above 0";
        if (Speed <= 0)
            yield return "speed: must be above 0";
    }

    /// <summary>What each zombie calls as it goes.</summary>
    protected Action Tally(LevelSite level)
    {
        var (left, allDead) = (Count, level.Signal(this, Dead));
        return () =>
        {
            if (--left == 0)
                allDead();
        };
    }

    protected float HpIn(LevelSite level) => Hp ?? ZombieStats.File.Value[ZombieKinds.Usual].Hp * level.Toughness;

    protected void Huddle(Node zombie, int index)
    {
        var fromMiddle = Vector3.Forward * (0.75f * Spacing * MathF.Sqrt(index));
        zombie.LocalPosition = Quaternion.FromAngles(0, index * GoldenAngle, 0) * fromMiddle;
        zombie.LocalAngles = Vector3.Up * (MostTurn * MathF.Sin(index * 2.1f));
    }
}

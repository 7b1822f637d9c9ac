namespace LastLift.Content;

/// <summary>Zombies that a level places outside its waves. It raises "dead" when the last of them is gone.</summary>
public abstract record ZombieGroupPiece : Piece
{
    protected const string Dead = "dead";

    /// <summary>Steps round a spiral by the angle that never lines up, so that a group looks unarranged.</summary>
    private const float GoldenAngle = 137.5f;

    public int Count { get; init; } = 1;

    /// <summary>About how far apart they stand.</summary>
    public float Spacing { get; init; } = 3.2f;

    public float Hp { get; init; } = 25;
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

    protected void Huddle(Node zombie, int index) => zombie.SetLocalPose(
        Quaternion.FromAngles(0, index * GoldenAngle, 0) * Vector3.Forward * (
            Spacing * 0.6f * MathF.Sqrt(index * 1.6f)),
        Quaternion.FromAngles(0, 35 * MathF.Sin(index * 2.1f), 0));
}

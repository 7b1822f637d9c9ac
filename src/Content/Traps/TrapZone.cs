namespace LastLift.Content;

/// <summary>An unseen box on the floor that acts on whoever walks into it.</summary>
public abstract record TrapZone : Piece
{
    public Vector3 Size { get; init; } = new(30, 6, 3);

    public override IEnumerable<string> Faults() => Positive("size", Size.X, Size.Y, Size.Z);

    public sealed override Node Build(LevelSite level)
    {
        var zone = Zones.Box(Kind, Size);
        Arm(level, zone);
        return zone;
    }

    private protected abstract void Arm(LevelSite level, Node zone);
}

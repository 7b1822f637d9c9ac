namespace LastLift.Content;

/// <summary>Zombies that enter it leap at a point in the air, miss, and are gone.</summary>
[PieceKind("brink")]
public sealed record BrinkPiece : TrapZone
{
    public required Vector3 LeapTo { get; init; }

    private protected override void Arm(LevelSite level, Node zone) =>
        zone.Add(new FinishZombiTrapFloating { Target = level.Root.Child("Leap target", LeapTo) });
}

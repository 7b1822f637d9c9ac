namespace LastLift.Core;

/// <summary>Keeps its node on another's position without taking its rotation.</summary>
public sealed class StayOnPoint : Behaviour
{
    public required Node Point { get; init; }

    protected override void OnAfterFrame() => Node.Position = Point.Position;
}

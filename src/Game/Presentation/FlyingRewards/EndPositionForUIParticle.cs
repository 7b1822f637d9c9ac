namespace LastLift.Presentation;

/// <summary>Puts its node, the goal of flying tokens, where another one is.</summary>
public sealed class EndPositionForUIParticle : Component
{
    public required Node Reference { get; init; }

    protected override void OnCreated() => Node.Position = Reference.Position;
}

namespace LastLift.Enemies;

/// <summary>Leads a trigger from whichever collider of a zombie touched it to that zombie's helper.</summary>
public sealed class RagdollHelperReference : Component
{
    public required RagdollHelper Helper { get; init; }
}

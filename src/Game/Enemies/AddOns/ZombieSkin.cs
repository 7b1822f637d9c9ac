namespace LastLift.Enemies;

/// <summary>One of the bodies that a zombie can wear.</summary>
public sealed record ZombieSkin
{
    /// <summary>The node under which the animator finds this body's bones.</summary>
    public required Node Avatar { get; init; }

    public required SkinnedView Skin { get; init; }
    public required Node Hips { get; init; }
    public ZombieHead? Head { get; init; }
    public DamageTriger? Body { get; init; }
    public ZombieRagdoll? Ragdoll { get; init; }

    public void Show() => Switch(active: true, place: 0);

    public void Hide() => Switch(active: false, place: int.MaxValue);

    private void Switch(bool active, int place)
    {
        foreach (var node in (ReadOnlySpan<Node>)[Skin.Node, Hips])
        {
            node.Active = active;
            node.ChildIndex = place;
        }
    }
}

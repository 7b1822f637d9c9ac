namespace LastLift.Enemies;

/// <summary>Dulls a zombie at its death, so that the player stops shooting at it.</summary>
public sealed class ChangeMaterialToDie : Behaviour
{
    public required SkinnedView[] Skins { get; init; }
    public Color Color { get; init; } = new(0.5f, 0.5f, 0.5f);

    protected override void OnStarted() => Node.Require<Zombie>().OnDie += changeMaterial;

    private void changeMaterial()
    {
        foreach (var skin in Skins)
        {
            if (!skin.Node.Active)
                continue;

            skin.Material = skin.Material.Copy();
            skin.Material.Tint = Color;
        }
    }
}

namespace LastLift.Combat;

/// <summary>Drives the general missiles that are handed to it, until each strikes something.</summary>
public sealed class ProjectileCollections : Behaviour
{
    private readonly List<ProjectileScript> _projectiles = [];

    public void AddProjectile(ProjectileScript projectile)
    {
        _projectiles.Add(projectile);
        projectile.Contact += ProjDied;
    }

    public void RemoveProjectile(ProjectileScript projectile) => _projectiles.Remove(projectile);

    /// <summary>A routine that gives up on a missile which has still struck nothing after a while.</summary>
    public IEnumerator<Wait> DestroyByDelay(ProjectileScript projectile, float delay)
    {
        yield return Wait.Seconds(delay);
        if (_projectiles.Remove(projectile))
            projectile.Node.Destroy();
    }

    protected override void OnFrame()
    {
        foreach (var projectile in _projectiles)
            projectile.Rb.AddImpulse(projectile.Node.Forward * (projectile.Speed * Time.Delta));
    }

    // Backwards, because a missile that strikes leaves the list.
    protected override void OnStep()
    {
        for (var i = _projectiles.Count - 1; i >= 0; i--)
            _projectiles[i].FixedTick();
    }

    private void ProjDied(ProjectileScript projectile)
    {
        RemoveProjectile(projectile);
        projectile.Contact -= ProjDied;
    }
}

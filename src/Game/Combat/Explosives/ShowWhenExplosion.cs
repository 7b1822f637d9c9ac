namespace LastLift.Combat;

/// <summary>
/// Shows an object, such as a scorch mark, when an explosive goes off, until it goes back to its pool.
/// </summary>
public sealed class ShowWhenExplosion : Component
{
    public required ExplogenObject ExplosionObject { get; init; }
    public required Node ShowingObject { get; init; }

    protected override void OnCreated()
    {
        ExplosionObject.DestroyEvent += Show;
        ExplosionObject.ResurrectEvent += Hide;
    }

    protected override void OnDestroyed()
    {
        ExplosionObject.DestroyEvent -= Show;
        ExplosionObject.ResurrectEvent -= Hide;
    }

    private void Show()
    {
        if (ExplosionObject.showExplosionImpact)
            ShowingObject.Active = true;
    }

    private void Hide() => ShowingObject.Active = false;
}

namespace LastLift.Combat;

/// <summary>Hides its node when an explosive goes off or, without one, when a pipe trap does.</summary>
public sealed class HideWhenExplosion : Component
{
    public ExplogenObject? ExplosionObject { get; init; }
    public TrapPip? TrapPip { get; init; }

    protected override void OnCreated()
    {
        if (ExplosionObject is not null)
            ExplosionObject.DestroyEvent += Hide;
        else
            TrapPip?.EventToChargePipe += Hide;
    }

    protected override void OnDestroyed()
    {
        ExplosionObject?.DestroyEvent -= Hide;
        TrapPip?.EventToChargePipe -= Hide;
    }

    private void Hide() => Node.Active = false;
}

namespace LastLift.Combat;

/// <summary>A zone that tells the scene when a zombie or a survivor enters it.</summary>
public sealed class StartTrigerAction : Behaviour
{
    private const float RearmDelay = 0.5f;

    private bool _executed;

    public Action? EventZombi { get; set; }
    public Action? EventVictim { get; set; }

    /// <summary>Without one, the collider on the zone's own node.</summary>
    public Collider? Collider { get; init; }

    /// <summary>Without one, the body on the zone's own node.</summary>
    public Body? Rigidbody { get; init; }

    public bool ExecuteOnce { get; init; }

    private Collider Trigger => Collider ?? Node.Require<Collider>();

    public async Job OnColider()
    {
        await Delay(RearmDelay);
        Trigger.Enabled = true;
    }

    protected override void OnStarted()
    {
        Trigger.Enabled = true;
        Trigger.IsTrigger = true;
        (Rigidbody ?? Get<Body>())?.Hold();
        _ = OnColider();
    }

    protected override void OnEntered(Collider other)
    {
        if (ExecuteOnce && _executed)
            return;

        if (other.Has<HelperZombiTarget>())
            Raise(EventZombi);
        if (other.Has<VictimCopy>())
            Raise(EventVictim);
    }

    private void Raise(Action? entered)
    {
        entered?.Invoke();
        _executed = true;
    }
}

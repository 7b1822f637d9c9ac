namespace LastLift.Rewards;

/// <summary>Base of the pickups that are taken by a hit, once, and stay away from a level that has paid them.</summary>
public abstract class SpinPickup : Behaviour
{
    public required SpinDamageTrigger DamageTrigger { get; init; }

    /// <summary>Whether it has been taken.</summary>
    public bool Getted { get; private set; }

    protected abstract CollectedItemType Kind { get; }

    protected abstract void OnTaken();

    protected override void OnStarted()
    {
        if (DropItemSever.WasCollectedHere(Kind))
            Node.Active = false;
        else
            DamageTrigger.OnDamaged += Take;
    }

    private void Take()
    {
        if (Getted)
            return;

        Getted = true;
        DamageTrigger.Node.Active = false;
        GameManager.Required.PlaySoundPickUpItem();
        SoundHapticController.Required.PlayHaptick();
        OnTaken();
    }
}

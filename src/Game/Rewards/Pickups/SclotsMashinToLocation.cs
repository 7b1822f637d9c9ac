namespace LastLift.Rewards;

/// <summary>A pickup that is worth a spin of the slot machine if the level is won.</summary>
public sealed class SclotsMashinToLocation : SpinPickup
{
    public required Node SlotObj { get; init; }
    public required ParticleEmitter ConsumerParticle { get; init; }

    protected override CollectedItemType Kind => CollectedItemType.SlotMachine;

    protected override void OnTaken()
    {
        DropItemSever.Required.SaveSlotSpin();
        ConsumerParticle.Play();
        SlotObj.Sequence()
            .Then(SlotObj.ScaleTo(new Vector3(1.5f, 1.5f, 1), 0.2f))
            .Then(SlotObj.ScaleTo(1, 0.3f))
            .Then(SlotObj.ScaleTo(0, 0.3f));
    }
}

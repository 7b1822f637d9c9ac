/*
 * A hit on the trigger leads to GetKey, which plays the effects, hands the colour to DropItemSever
 * and sends an icon to the HUD. At the start the key either hides itself, if one was already
 * collected here, or begins to listen for hits.
 */
namespace LastLift.Meta;

/// <summary>A key that floats in a level, once. Shot, it is the player's if the level is then won.</summary>
public sealed class LootboxKey : Behaviour
{
    private bool _getted;

    public required LootboxKeyColor Color { get; init; }
    public required KeyDamageTrigger DamageTrigger { get; init; }
    public required ClipPlayer Animator { get; init; }
    public required Clip CollectClip { get; init; }
    public required ParticleEmitter ConsumerParticle { get; init; }
    public required Collider Collider { get; init; }

    public void GetKey()
    {
        // OnDamaged can fire for every hit, so the flag keeps a second one from saving the key
        // twice.
        if (_getted)
            return;

        _getted = true;
        GameManager.Required.PlaySoundPickUpItem();
        SoundHapticController.Required.PlayHaptick();
        Animator.Play(CollectClip);
        ConsumerParticle.Play();
        DropItemSever.Required.SaveKey(Color);
        Collider.Enabled = false;

        var controller = UIKeyController.Required;
        // Set before the call below, because SpawnKeyIcon picks its icon by this field.
        controller.color = Color;
        controller.SpawnKeyIcon(Node.Position);
    }

    protected override void OnStarted()
    {
        if (DropItemSever.WasCollectedHere(CollectedItemType.LootboxKey))
            Node.Active = false;
        else
            DamageTrigger.OnDamaged += GetKey;
    }
}

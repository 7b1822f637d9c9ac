/*
 * Builds the key model in the chosen colour, wraps it in a FloatingPickup and connects a damage
 * trigger on its target to a LootboxKey.
 */
namespace LastLift.Content;

/// <summary>A floating key to a chest, which is shot to take it and kept if the level is won.</summary>
[PieceKind("key")]
public sealed record KeyPiece : Piece
{
    private const float ModelScale = 1.4f;

    /// <summary>
    /// Swells from 1 to 1.5 in 0.12 seconds, then shrinks to nothing by 0.3.
    /// </summary>
    private static readonly Clip Collect = new Clip("Collect")
        .Key(0, Scaled(1)).Key(0.12f, Scaled(1.5f), Ease.OutQuad).Key(0.3f, Scaled(0), Ease.InQuad);

    public required LootboxKeyColor Color { get; init; }

    public override Node Build(LevelSite level)
    {
        var model = KeyModel.Build(Color);
        model.LocalScale = new Vector3(ModelScale);
        var pickup = new FloatingPickup("Key", model);
        var trigger = pickup.Target.Node.Add(new KeyDamageTrigger());
        trigger.OnDamaged += () => pickup.Twinkle.Active = false;
        // The clip scales Token, while the burst hangs on Root beside it, so the burst is not
        // shrunk along with the key.
        pickup.Root.Add(new LootboxKey
        {
            Color = Color,
            DamageTrigger = trigger,
            Collider = pickup.Target,
            Animator = pickup.Token.Add(new ClipPlayer()),
            CollectClip = Collect,
            ConsumerParticle = pickup.AddBurst(),
        });
        return pickup.Root;
    }

    private static Pose Scaled(float scale) => new Pose().Scaled(Pose.Self, scale);
}

namespace LastLift.Meta;

/// <summary>The model of the chest of one colour. Its opening clip tells when the lid is up.</summary>
public sealed class LootboxModel : Component
{
    public event Action<LootboxKeyColor>? OnChestOpened;

    public required LootboxKeyColor Color { get; init; }
    public required ClipPlayer Animator { get; init; }

    /// <summary>Its first pose is the shut chest.</summary>
    public required Clip OpeningClip { get; init; }

    public required Speaker Source { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Open()
    {
        if (!Animator.IsPlaying)
            Animator.Play(OpeningClip);
    }

    public void PlaySound() => Source.Play();

    public void ChestOpened() => OnChestOpened?.Invoke(Color);

    protected override void OnEnabled()
    {
        Animator.Stop();
        OpeningClip.Apply(Node, 0);
    }
}

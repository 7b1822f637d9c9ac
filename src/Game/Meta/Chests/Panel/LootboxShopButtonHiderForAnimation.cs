namespace LastLift.Meta;

/// <summary>Swaps the panel's buttons before, during and after an opening.</summary>
public sealed class LootboxShopButtonHiderForAnimation : Component
{
    public required LootboxPanelAnimator Animator { get; init; }
    public required Node OpenButtonContainer { get; init; }
    public required Node OpenButtonDark { get; init; }
    public required Button GetItem { get; init; }
    public required Button OpenMore { get; init; }

    // The get button stays until another opening really starts: a refused advertisement must leave a way out.
    protected override void OnCreated()
    {
        Animator.StartOpening += () => Show(dark: true);
        Animator.EndOpening += () => Show(reward: true);
        GetItem.Clicked += () => Show(open: true);
    }

    protected override void OnEnabled() => Show(open: true);

    private void Show(bool open = false, bool dark = false, bool reward = false)
    {
        OpenButtonContainer.Active = open;
        OpenButtonDark.Active = dark;
        GetItem.Node.Active = reward;
        OpenMore.Node.Active = reward;
    }
}

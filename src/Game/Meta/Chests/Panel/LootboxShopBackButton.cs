namespace LastLift.Meta;

/// <summary>Hides the back button on its node from the start of an opening until the reward is taken.</summary>
public sealed class LootboxShopBackButton : Component
{
    public required LootboxPanelAnimator Animator { get; init; }
    public required Button GetButton { get; init; }

    protected override void OnCreated()
    {
        Animator.StartOpening += () => Node.Active = false;
        GetButton.Clicked += () => Node.Active = true;
    }
}

namespace LastLift.Meta;

/// <summary>Keeps the VIP offer wrapped up until it is first looked at.</summary>
public sealed class VeiderPanel : Behaviour
{
    public required ClipPlayer ShowVeiderAnimation { get; init; }

    /// <summary>Swaps the wrapping for the offer and brings the buy button in.</summary>
    public required Clip RevealClip { get; init; }

    public required Node VeiderContent { get; init; }
    public required Node LootboxContent { get; init; }
    public required Button BuyButton { get; init; }
    public required UiGroup BuyButtonCanvasGroup { get; init; }

    public void TryPlayAnimation()
    {
        if (SaveLoadSystem.LoadVeiderOpened())
            return;

        ShowVeiderAnimation.Play(RevealClip);
        SaveLoadSystem.SaveVeiderOpened();
    }

    protected override void OnStarted()
    {
        var opened = SaveLoadSystem.LoadVeiderOpened();
        VeiderContent.Active = opened;
        LootboxContent.Active = !opened;
        BuyButton.Usable = opened;
        BuyButtonCanvasGroup.Alpha = opened ? 1 : 0;
    }
}

namespace LastLift.Meta;

/// <summary>Brings out a control a while into the store's tutorial.</summary>
public sealed class ShopTutorialButton : Behaviour
{
    public required ShopTutorial ShopTutorial { get; init; }
    public required Node Button { get; init; }
    public float ShowingDelay { get; init; } = 2;

    protected override void OnStarted()
    {
        if (ShopTutorial.TutorialShowing)
            CallLater(ShowButton, ShowingDelay);
    }

    private void ShowButton() => Button.Active = true;
}

namespace LastLift.Content;

/// <summary>Which layer of the UI lies over which.</summary>
public static class UiOrder
{
    public const int TouchField = -10;
    public const int Screen = 0;

    /// <summary>A full-screen page that leaves the lobby's menu in sight.</summary>
    public const int Page = 5;

    public const int Menu = 10;
    public const int Popup = 20;

    /// <summary>Stays in sight over popups, because they pay into it and take from it.</summary>
    public const int Wallet = 40;

    /// <summary>A popup that covers even the wallet.</summary>
    public const int Dialog = 50;

    public const int FlyingRewards = 60;
    public const int Banner = 900;

    /// <summary>A finger tutorial's dimming, just under the button that it lifts for the next step.</summary>
    public const int Guide = TutorialMenu.StepOrder - 1;

    public const int Loading = 2000;
    public const int Advertisement = 3000;
    public const int Notice = 4000;
}

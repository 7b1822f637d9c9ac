namespace LastLift.Presentation;

/// <summary>Fades the screen to black and back between the shots of the intro.</summary>
public sealed class StartAnimationWhenGameStarted : Behaviour
{
    private bool isDark;

    public required Clip OnDark { get; init; }
    public required Clip OffDark { get; init; }

    protected override void OnCreated()
    {
        var intro = CinimatickController.Required;
        intro.onBlackFon += () => Fade(dark: true);
        intro.offBlackFon += () => Fade(dark: false);
    }

    private void Fade(bool dark)
    {
        if (dark || isDark)
            Node.Require<ClipPlayer>().Play(dark ? OnDark : OffDark);
        isDark = dark;
    }
}

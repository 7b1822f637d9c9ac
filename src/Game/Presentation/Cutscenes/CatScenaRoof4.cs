namespace LastLift.Presentation;

/// <summary>Cuts to a wide view, and a second later a rocket comes in on the pursuers.</summary>
public sealed class CatScenaRoof4 : Cutscene
{
    private const float RocketDelay = 1;

    public required Node MainCamera { get; init; }
    public required Node CatScenaCamera { get; init; }
    public Node? Rocket { get; init; }

    public override void runCatScena()
    {
        TakeOverScreen();
        Cut(MainCamera, CatScenaCamera);
        CallLater(Launch, RocketDelay);
    }

    private void Launch()
    {
        Rocket?.Active = true;
        SlowMotionManager.Required.StopSlowMotion();
    }
}

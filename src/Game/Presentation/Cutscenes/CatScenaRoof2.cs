namespace LastLift.Presentation;

/// <summary>Cuts to the helicopter, which lifts off after a fixed time whoever is aboard.</summary>
public sealed class CatScenaRoof2 : Cutscene
{
    private const float BoardingSeconds = 4;

    public required Animator Helicopter { get; init; }
    public required Node MainCamera { get; init; }
    public required Node CatScenaCamera { get; init; }
    public required Node Hand { get; init; }

    public override void runCatScena()
    {
        TakeOverScreen();
        Cut(MainCamera, CatScenaCamera);
        Hand.Active = false;
        CallLater(() => Helicopter.Enabled = true, BoardingSeconds);
    }
}

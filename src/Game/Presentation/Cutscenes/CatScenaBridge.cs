namespace LastLift.Presentation;

/// <summary>The player lowers the gun and watches, from the same seat, a rocket cut off the pursuers.</summary>
public sealed class CatScenaBridge : Cutscene
{
    public float DurationRocket { get; init; } = 1;
    public Node? Rocket { get; init; }

    public override void runCatScena()
    {
        TakeOverScreen();
        CallLater(() => Rocket?.Active = true, DurationRocket);
    }
}

namespace LastLift.Presentation;

/// <summary>Lingers on the player's view for a moment, then switches it off and leaves the rest to the scene.</summary>
public sealed class CatScenaSinimatickFinish1 : Cutscene, ICutsceneStarter
{
    public float Duration { get; init; } = 1;
    public Action? AfterDurationAction { get; set; }

    public override void runCatScena() => StartCutscene();

    public void StartCutscene()
    {
        TakeOverScreen();
        CallLater(HandOver, Duration);
    }

    private void HandOver()
    {
        MainCameraReference.Required.Node.Active = false;
        AfterDurationAction?.Invoke();
    }
}

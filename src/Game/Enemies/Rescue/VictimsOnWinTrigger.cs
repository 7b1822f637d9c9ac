namespace LastLift.Enemies;

/// <summary>One of the cutscene gate's two conditions: a survivor has reached the win zone.</summary>
public sealed class VictimsOnWinTrigger : Behaviour
{
    public event Action? StartCutscene;

    public required WinTrigger WinTrigger { get; init; }
    public bool CutsceneNeedToStart { get; private set; }

    protected override void OnCreated() => WinTrigger.StartCatsceneAction += OnStartCutsceneAction;

    protected override void OnDestroyed() => WinTrigger.StartCatsceneAction -= OnStartCutsceneAction;

    private void OnStartCutsceneAction()
    {
        CutsceneNeedToStart = true;
        StartCutscene?.Invoke();
    }
}

/*
 * Joins two conditions that may be met in either order. Both sources raise an event that leads to
 * TryStartCutscene, which rereads both flags, so whichever comes last opens the gate.
 */
namespace LastLift.Presentation;

/// <summary>Starts the cutscene on its own object once a survivor is at the goal and the last waves are dead.</summary>
public sealed class CutsceneStarter : Singleton<CutsceneStarter>
{
    private bool _cutsceneStarted;

    public event Action? StartCutscene;

    public required VictimsOnWinTrigger Helper { get; init; }
    public required StartCutsceneAfterKillZombies StartCutsceneAfterZombieKill { get; init; }

    protected override void OnCreated()
    {
        Helper.StartCutscene += TryStartCutscene;
        StartCutsceneAfterZombieKill.StartCutscene += TryStartCutscene;
    }

    protected override void OnDestroyed()
    {
        Helper.StartCutscene -= TryStartCutscene;
        StartCutsceneAfterZombieKill.StartCutscene -= TryStartCutscene;
    }

    private void TryStartCutscene()
    {
        if (_cutsceneStarted || !Helper.CutsceneNeedToStart || !StartCutsceneAfterZombieKill.CutsceneNeedToStart)
            return;

        // Set before anything is started, so a further event cannot start the scene twice.
        _cutsceneStarted = true;
        // The cutscene starts first; listeners to this class's own event hear of it afterwards.
        Node.Require<ICutsceneStarter>().StartCutscene();
        StartCutscene?.Invoke();
    }
}

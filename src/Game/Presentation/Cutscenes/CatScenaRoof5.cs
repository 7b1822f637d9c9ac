/*
 * Plays this closing scene in two parts that do not call each other. runCatScena runs Play as a
 * coroutine, which ends on the camera cut and new targets for the survivors. FlyOff is hooked up
 * in OnCreated and follows when the counter reports everyone aboard.
 */
namespace LastLift.Presentation;

/// <summary>The boss goes down in slow motion; then the survivors run on, board, and are flown off.</summary>
public sealed class CatScenaRoof5 : Cutscene
{
    private const float SlowScale = 0.5f;
    private const float SlowSeconds = 3;

    public required Animator Helicopter { get; init; }
    public required Node MainCamera { get; init; }
    public required Node CatScenaCamera { get; init; }
    public required Zombie Boss { get; init; }
    public required VictimsCounter Counter { get; init; }
    public float DelayBeforeFly { get; init; } = 0.5f;
    public Action? AfterDurationAction { get; set; }

    public override void runCatScena() => Run(Play());

    protected override void OnCreated() => Counter.AllVictimsInHelicopter += () => CallLater(FlyOff, DelayBeforeFly);

    private IEnumerator<Wait> Play()
    {
        // A boss whose dieType is Fall skips the slow motion and its three seconds, so the cut
        // comes without that wait.
        if (Boss.dieType != EnumDamageType.Fall)
        {
            SlowMotionManager.Required.StartSlowMotionScale(SlowScale);
            yield return Wait.Seconds(SlowSeconds);
            SlowMotionManager.Required.StopSlowMotion();
        }

        TakeOverScreen();
        Cut(MainCamera, CatScenaCamera);
        GameManager.Required.SetNewTargetToVictim();
    }

    private void FlyOff()
    {
        Helicopter.Enabled = true;
        AfterDurationAction?.Invoke();
    }
}

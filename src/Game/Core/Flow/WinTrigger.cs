namespace LastLift.Core;

/// <summary>The zone whose first survivor sets off the level's ending. It does not end the level itself.</summary>
public sealed class WinTrigger : Behaviour
{
    private bool finishit;

    public event Action? StartCatsceneAction;

    public Action? StartCatScena { get; set; }

    protected override void OnEntered(Collider other)
    {
        if (finishit || !other.Has<VictimCopy>())
            return;

        SlowMotionManager.Instance?.StopSlowMotion();
        finishit = true;
        StartCatScena?.Invoke();
        StartCatsceneAction?.Invoke();
    }
}

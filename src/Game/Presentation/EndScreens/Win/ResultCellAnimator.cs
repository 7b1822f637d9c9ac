namespace LastLift.Presentation;

/// <summary>Reveals a result cell, once: at the start, or when the cell before it has been counted.</summary>
public sealed class ResultCellAnimator : Behaviour
{
    private bool _showed;

    public required Animator Animator { get; init; }
    public SmoothlyCounter? ShowCellAfterThisCellCounted { get; init; }
    public bool ShowCellOnStart { get; init; }

    public void ShowCell()
    {
        if (_showed)
            return;

        _showed = true;
        Animator.Fire("Show");
    }

    protected override void OnCreated() => ShowCellAfterThisCellCounted?.EndCalculate += ShowCell;

    protected override void OnStarted()
    {
        if (ShowCellOnStart)
            ShowCell();
    }

    protected override void OnDestroyed() => ShowCellAfterThisCellCounted?.EndCalculate -= ShowCell;
}

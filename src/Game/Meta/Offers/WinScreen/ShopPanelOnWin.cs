namespace LastLift.Meta;

/// <summary>The page of guns for sale that follows the score, from some level on.</summary>
public sealed class ShopPanelOnWin : Behaviour
{
    public required Animator Animator { get; init; }

    /// <summary>A button that belongs only to the levels before the page appears.</summary>
    public Node? GetMoneyButton { get; init; }

    public int LevelToShow { get; init; } = 3;

    public void Show() => Animator.Fire("Show");

    public void Hide() => Animator.Fire("Close");

    protected override void OnStarted()
    {
        if (LevelSystem.Instance.CurentLvl >= LevelToShow)
            GetMoneyButton?.Active = false;
    }
}

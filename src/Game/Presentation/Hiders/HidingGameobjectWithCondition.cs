namespace LastLift.Presentation;

/// <summary>
/// Hides its node at the start unless a condition holds: by default, that a level has been reached and advertisements
/// are on.
/// </summary>
public class HidingGameobjectWithCondition : Behaviour
{
    /// <summary>Its first entry is the level from which the node shows.</summary>
    public LevelsToShowPopup LevelsToShow { get; init; } = LevelsToShowPopup.From(1);

    /// <summary>Counted from 1.</summary>
    public int LevelToShow => LevelsToShow.Levels[0];

    protected bool LevelReached => LevelSystem.Instance.CurentLvl + 1 >= LevelToShow;

    public virtual bool CanShow() => LevelReached && !SaveLoadSystem.LoadAdsDisabled();

    /// <summary>Shows the node, if the condition holds.</summary>
    public void Show()
    {
        if (CanShow())
            Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected void TryHide()
    {
        if (!CanShow())
            Hide();
    }

    protected override void OnStarted() => TryHide();
}

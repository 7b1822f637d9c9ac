namespace LastLift.Presentation;

/// <summary>
/// A popup: asks the scene's <see cref="PopupStack"/> to open and close it, and opens itself at its levels.
/// </summary>
public sealed class PopupShower : Behaviour
{
    private bool _showState;

    public event Action<PopupShower>? NeedShowPopup;
    public event Action<PopupShower>? NeedClosePopup;
    public event Action? OpenPopupRealEvent;
    public event Action? ClosePopupRealEvent;

    public required Animator Animator { get; init; }
    public PopupType PopupType { get; set; } = PopupType.UsualPopup;

    /// <summary>The levels at which it opens by itself, provided that <see cref="ConditionToShow"/> holds.</summary>
    public LevelsToShowPopup LevelsToShowPopup { get; set; } = LevelsToShowPopup.Never;

    public HidingGameobjectWithCondition? ConditionToShow { get; set; }
    public string OpenKey { get; init; } = "Open";
    public string CloseKey { get; init; } = "Close";

    /// <summary>While set, a request to open is only remembered in <see cref="NeedToShow"/>.</summary>
    public bool ShowAfterStart { get; set; }

    public bool NeedToHideAllIcons { get; set; } = true;
    public bool NeedToShow { get; private set; }

    public void OpenPopup()
    {
        if (ShowAfterStart)
        {
            NeedToShow = true;
        }
        else if (!_showState)
        {
            _showState = true;
            NeedShowPopup?.Invoke(this);
        }
    }

    public void OpenPopupAfterStart()
    {
        ShowAfterStart = NeedToShow = false;
        OpenPopup();
    }

    public void ClosePopup()
    {
        if (!_showState)
            return;

        _showState = false;
        NeedClosePopup?.Invoke(this);
    }

    /// <summary>Opens now, whatever the queue holds.</summary>
    public void OpenPopupReal()
    {
        _showState = true;
        OpenPopupRealEvent?.Invoke();
        Animator.Fire(OpenKey);
    }

    public void ClosePopupReal()
    {
        Animator.Fire(CloseKey);
        ClosePopupRealEvent?.Invoke();
    }

    protected override void OnStarted()
    {
        if (ConditionToShow?.CanShow() != false && LevelsToShowPopup.Includes(LevelSystem.Instance.CurentLvl + 1))
            OpenPopup();
    }
}

namespace LastLift.Presentation;

/// <summary>
/// Shows a scene's popups one at a time. Those that ask in its first frames go by rank, later ones in turn.
/// </summary>
public sealed class PopupStack : Behaviour
{
    private const int CollectingFrames = 6;

    // The open popup, if there is one, comes first.
    private List<PopupShower> _popupStack = [];
    private bool _canShowPopups;

    public event Action? AllPopupClosed;
    public event Action? SomePopupOpen;

    /// <summary>The popups that it listens to. Builders add to the list until the scene comes alive.</summary>
    public List<PopupShower> Popups { get; init; } = [];

    public required PopupHelper Helper { get; init; }

    /// <summary>True while a popup is open or waiting.</summary>
    public bool PopupOpen => _popupStack.Count > 0;

    protected override void OnCreated()
    {
        foreach (var popup in Popups)
        {
            popup.NeedShowPopup += OnNeedShow;
            popup.NeedClosePopup += OnNeedClose;
        }
    }

    protected override void OnStarted() => Run(OpenFirstByRank());

    protected override void OnDestroyed()
    {
        foreach (var popup in Popups)
        {
            popup.NeedShowPopup -= OnNeedShow;
            popup.NeedClosePopup -= OnNeedClose;
        }
    }

    private IEnumerator<Wait> OpenFirstByRank()
    {
        yield return Wait.Frames(CollectingFrames);

        _canShowPopups = true;
        _popupStack = [.. _popupStack.OrderByDescending(popup => popup.PopupType)];
        if (PopupOpen)
            OpenFirst();
    }

    private void OnNeedShow(PopupShower popup)
    {
        _popupStack.Add(popup);
        if (_popupStack.Count > 1 || !_canShowPopups)
            return;

        popup.OpenPopupReal();
        SomePopupOpen?.Invoke();
        if (popup.NeedToHideAllIcons)
            Helper.OnOpenPopup();
    }

    private void OnNeedClose(PopupShower popup)
    {
        // Closed while it still heads the queue, so that a popup which its closing asks for opens only once.
        popup.ClosePopupReal();
        _popupStack.Remove(popup);
        if (!PopupOpen)
        {
            Helper.OnClosePopup();
            AllPopupClosed?.Invoke();
        }
        else if (_canShowPopups)
        {
            OpenFirst();
        }
    }

    private void OpenFirst()
    {
        var popup = _popupStack[0];
        popup.OpenPopupReal();
        if (popup.NeedToHideAllIcons)
            Helper.OnOpenPopup();
        else
            Helper.OnClosePopup();
    }
}

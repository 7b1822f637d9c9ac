/*
 * Turns calls to open, close and flick into animator triggers. Opening and flicking are ignored
 * until GameStarted has been raised and again after Disable, while closing works at any time.
 */
namespace LastLift.Presentation;

/// <summary>The red frame of the danger warning. It opens only between the level's start and its end.</summary>
public sealed class DangerPanel : Component
{
    public const string ShowKey = "Show";
    public const string HideKey = "Hide";
    public const string FlickKey = "Flick";

    private bool _isOpened;
    private bool _canOpen;

    public void GameIsStart()
    {
        _canOpen = true;
        GameManager.Instance?.GameStarted -= GameIsStart;
    }

    public void Open()
    {
        if (_canOpen && !_isOpened)
            Switch(ShowKey);
    }

    public void Close() => Switch(HideKey);

    public void Flick()
    {
        if (_canOpen)
            Switch(FlickKey);
    }

    public void Disable()
    {
        _canOpen = false;
        Close();
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        Close();
        GameManager.Required.GameStarted += GameIsStart;
    }

    private void Switch(string key)
    {
        // A flick counts as open too, so Open does nothing until the next Close.
        _isOpened = key != HideKey;
        var animator = Node.Require<Animator>();
        // Withdrawing all three first keeps an earlier trigger that is still waiting from playing
        // after the new one.
        animator.Withdraw(ShowKey);
        animator.Withdraw(HideKey);
        animator.Withdraw(FlickKey);
        animator.Fire(key);
    }
}

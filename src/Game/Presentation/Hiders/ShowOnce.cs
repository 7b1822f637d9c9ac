/*
 * Looks up a saved key a few frames after the start and calls either Show or Hide. The key is
 * saved only when the node is destroyed, so the thing keeps showing until then.
 */
namespace LastLift.Presentation;

/// <summary>Shows something until a level scene that showed it has ended, and never again after that.</summary>
public sealed class ShowOnce : Behaviour
{
    private const int DecidingFrame = 3;

    private bool _gameScene;

    public string Key { get; init; } = "Barrel";
    public bool NeedHide { get; init; } = true;
    public Action? Show { get; set; }
    public Action? Hide { get; set; }

    protected override void OnStarted() => Run(Decide());

    protected override void OnDestroyed()
    {
        if (_gameScene)
            SaveLoadSystem.SaveShowOnce(Key);
    }

    private IEnumerator<Wait> Decide()
    {
        yield return Wait.Frames(DecidingFrame);

        // Remembered for OnDestroyed: a node destroyed before this point, or outside a level,
        // leaves the key unsaved.
        _gameScene = UIGame.Instance is not null;
        if (!SaveLoadSystem.LoadShowOnce(Key))
        {
            Show?.Invoke();
            yield break;
        }

        if (NeedHide)
            Node.Active = false;
        Hide?.Invoke();
    }
}

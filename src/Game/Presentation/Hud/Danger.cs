/*
 * Keeps a list of the markers that are close and ties the alarm panel and the slow motion to it:
 * the first entry starts both, and the removal of the last one ends both. After OnGameFinish no
 * marker is accepted any more.
 */
namespace LastLift.Presentation;

/// <summary>Raises the alarm and slows the game for as long as any zombie is upon a survivor.</summary>
public sealed class Danger : Behaviour
{
    private const float SlowMotionSeconds = 100;
    private const float SlowMotionScale = 0.5f;

    // A marker stands in the list once for each time that it was added.
    private readonly List<ZombieDanger> _closeZombies = [];
    private bool _dangerStart;
    private bool _canAddDanger = true;

    public required DangerPanel Panel { get; init; }

    public void AddDanger(ZombieDanger zombie)
    {
        if (!_canAddDanger)
            return;

        // A marker that is already listed is not subscribed again.
        if (!_closeZombies.Contains(zombie))
            zombie.Died += RemoveAllDanger;
        _closeZombies.Add(zombie);
        if (_dangerStart)
            return;

        _dangerStart = true;
        Panel.Open();
        SlowMotionManager.Required.StartSlowMotion(SlowMotionSeconds, SlowMotionScale);
    }

    public void RemoveDanger(ZombieDanger zombie)
    {
        // Takes out one entry only: a marker added twice needs two calls, or one RemoveAllDanger,
        // before the alarm can end.
        _closeZombies.Remove(zombie);
        if (_closeZombies.Count > 0 || !_dangerStart)
            return;

        _dangerStart = false;
        Panel.Close();
        SlowMotionManager.Instance?.StopSlowMotionCheckFinishedSlowMo();
    }

    public void RemoveAllDanger(ZombieDanger zombie)
    {
        if (_closeZombies.RemoveAll(marker => marker == zombie) > 0)
            zombie.Died -= RemoveAllDanger;
        RemoveDanger(zombie);
    }

    public void StartPaneFlickToTime(float seconds) => _ = Flick(seconds);

    public void OnGameFinish()
    {
        if (!_canAddDanger)
            return;

        _canAddDanger = false;
        // RemoveDanger changes the list, so the loop walks a copy. The copy holds repeated entries
        // too, which empties the list and ends the slow motion.
        foreach (var zombie in _closeZombies.ToArray())
            RemoveDanger(zombie);
        Panel.Disable();
    }

    private async Job Flick(float seconds)
    {
        Panel.Flick();
        await Delay(Wait.RealSeconds(seconds));
        Panel.Close();
    }
}

/*
 * Makes the button unusable for TimeToDisableOnSeconds when one of the spawners reports that it
 * has sent a reward, then usable again.
 */
namespace LastLift.Rewards;

/// <summary>Locks the calendar's way out while a reward is flying.</summary>
public sealed class DailyRewardNoThanksButton : Behaviour
{
    private Routine? _getReward;

    public required DailyRewardResourceSpawner[] Spawners { get; init; }
    public required Button Button { get; init; }
    public float TimeToDisableOnSeconds { get; init; } = 3;

    public void OnGetReward()
    {
        // Restarts the wait. Otherwise the earlier routine would unlock too soon: with rewards at
        // 0 and 2 seconds, at 3 instead of 5.
        _getReward?.Stop();
        _getReward = Run(LockForAWhile());
    }

    public void SetActive(bool active) => Button.Usable = active;

    protected override void OnCreated() => Array.ForEach(Spawners, spawner => spawner.GetReward += OnGetReward);

    protected override void OnDestroyed() => Array.ForEach(Spawners, spawner => spawner.GetReward -= OnGetReward);

    private IEnumerator<Wait> LockForAWhile()
    {
        SetActive(false);
        yield return Wait.Seconds(TimeToDisableOnSeconds);
        SetActive(true);
    }
}

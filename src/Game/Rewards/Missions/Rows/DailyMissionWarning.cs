namespace LastLift.Rewards;

/// <summary>Lights the missions' badge while a row or a chest holds a reward to claim.</summary>
public sealed class DailyMissionWarning : Component, IInitializingItem, IWarning
{
    public required ICanGetReward[] Helpers { get; init; }
    public required Node Image { get; init; }

    public bool NeedShowWarning => Image.Active;

    public void Initialize() => Array.ForEach(Helpers, helper => helper.CanGetRewardEvent += OnCanGetReward);

    public void OnCanGetReward(bool canGet) => Image.Active = canGet || Helpers.Any(helper => helper.CanGetReward);

    protected override void OnDestroyed() =>
        Array.ForEach(Helpers, helper => helper.CanGetRewardEvent -= OnCanGetReward);
}

/*
 * Staggers the boxes' appearance and pays each one as it reports itself open. Amounts go out in
 * array order through one shared index, whichever box is picked. The first pick also turns the
 * boxes over to advertisements and brings up the button for declining.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>The bonus of boxes to pick from. The first pick is free; the n-th box pays the n-th amount.</summary>
public sealed class LootboxCells : Behaviour
{
    private readonly List<int> _acceptableRewards = [];
    private bool _rewardForAdsSetted;
    private int _currentRewardIndex;

    public required LootboxCell[] Cells { get; init; }
    public required Label MaxReward { get; init; }
    public required Node NoThanksButton { get; init; }
    public required MoneyUIParticleSpawner ParticleSpawner { get; init; }

    /// <summary>At least as many as there are boxes.</summary>
    public int[] RandomRewards { get; init; } = [400, 300, 200, 500, 750, 600];

    public float DelayBeforeBoxesAppearInSeconds { get; init; } = 0.2f;

    public void OnGet(LootboxCell cell)
    {
        var amount = GetNextReward();
        // GetNextReward has already moved the index on, so it equals the length when the last
        // amount is paid: with six amounts, at the sixth payout.
        cell.SetReward(amount, maxReward: _currentRewardIndex == RandomRewards.Length);
        GameAnalTool.OnEventBuyLootBox(cell.ClickGetForAds, amount);
        cell.ShowRewardPanel();
        ParticleSpawner.Spawn(cell.Reward, cell.MoneySpawnPosition);
    }

    public int GetNextReward() => RandomRewards[_currentRewardIndex++];

    public int GetRandomReward()
    {
        var amount = Rng.Pick(_acceptableRewards);
        // Drawn without replacement; an amount listed twice loses one entry per draw.
        _acceptableRewards.Remove(amount);
        return amount;
    }

    public void SetRandomRewards()
    {
        _acceptableRewards.Clear();
        _acceptableRewards.AddRange(RandomRewards);
        // One draw per box, and the label shows the largest. These draws feed the label, while
        // payouts come from GetNextReward.
        MaxReward.Text = Cells.Max(_ => GetRandomReward()).ToString(CultureInfo.InvariantCulture);
    }

    public void TrySetRewardForAds()
    {
        if (_rewardForAdsSetted)
            return;

        _rewardForAdsSetted = true;
        NoThanksButton.Active = true;
        foreach (var cell in Cells)
            cell.SetRewardForAds();
    }

    protected override void OnStarted()
    {
        SetRandomRewards();
        for (var i = 0; i < Cells.Length; i++)
        {
            // With the default delay the boxes start at 0, 0.2, 0.4 seconds and so on.
            Cells[i].Init(DelayBeforeBoxesAppearInSeconds * i);
            Cells[i].Get += OnGet;
            Cells[i].GetClicked += TrySetRewardForAds;
        }
    }
}

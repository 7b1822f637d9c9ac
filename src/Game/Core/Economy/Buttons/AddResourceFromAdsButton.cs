namespace LastLift.Core;

/// <summary>Grants a cell's amount when the advertisement button on its node has been watched to the end.</summary>
public class AddResourceFromAdsButton : Component
{
    private const string Placement = "lotbox_shop";

    public required IResourceCount ResourceCount { get; init; }

    protected virtual void AddResource() { }

    protected void Report(string type) =>
        GameAnalTool.VideoAdsWatch(type, Placement, $"{ResourceCount.Count}", connection: true);

    protected override void OnCreated() => Node.Require<AdsButton>().OnAdsWatched += OnAdsWatched;

    protected override void OnDestroyed() => Get<AdsButton>()?.OnAdsWatched -= OnAdsWatched;

    private void OnAdsWatched(bool getReward)
    {
        if (getReward)
            AddResource();
    }
}

/// <summary>Gems for an advertisement.</summary>
public sealed class AddGemsFromAdsButton : AddResourceFromAdsButton
{
    protected override void AddResource()
    {
        Report("add_gem");
        MyPlayerSettings.AddGems(ResourceCount.Count);
    }
}

/// <summary>Money for an advertisement.</summary>
public sealed class AddMoneyFromAdsButton : AddResourceFromAdsButton
{
    protected override void AddResource()
    {
        Report("add_money");
        MyPlayerSettings.AddMoney(ResourceCount.Count);
    }
}

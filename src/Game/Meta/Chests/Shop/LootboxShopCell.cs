namespace LastLift.Meta;

/// <summary>The shop's card for the chest of one colour; a click leads to the panel where it is opened.</summary>
public sealed class LootboxShopCell : Behaviour, ILootboxColorInitializer
{
    /// <summary>A cooldown with less than this left counts as over.</summary>
    private const float AlmostOverSeconds = 3;

    public event Action<LootboxKeyColor>? OnInitialized;
    public event Action<LootboxKeyColor, bool, AdsTimer>? ClickOnCell;

    public required LootboxKeyColor Color { get; init; }
    public bool AdsCell { get; init; }

    /// <summary>Openings for an advertisement in each cooldown.</summary>
    public int HowManyTimesCanShowAds { get; init; } = 1;

    public required AdsTimer AdsTimer { get; init; }
    public required Label Name { get; init; }
    public required Button Button { get; init; }
    public required LootboxStringColorScriptable LootboxNamePrice { get; init; }

    public bool IsPushReward => false;

    public static bool IsOver(AdsTimer? cooldown) =>
        cooldown?.GetRemainingTimeInSeconds() is null or < AlmostOverSeconds;

    public void OnButtonClick() => ClickOnCell?.Invoke(Color, AdsCell, AdsTimer);

    protected override void OnCreated() => Button.Clicked += OnButtonClick;

    protected override void OnStarted()
    {
        Name.Text = LootboxNamePrice.Data[Color].Name;
        OnInitialized?.Invoke(Color);
    }
}

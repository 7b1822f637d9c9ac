namespace LastLift.Core;

/// <summary>The wallet on the screen: it takes money in and out with a bounce and a sound.</summary>
public sealed class MoneyPanel : Component
{
    public Label? Reward { get; init; }

    /// <summary>Whether money goes through the level's manager, or straight to the wallet.</summary>
    public bool HaveGameManager { get; init; } = true;

    public Animator? Animator { get => field ?? Get<Animator>(); init; }
    public Speaker? AudioSource { get => field ?? Get<Speaker>(); init; }

    public void AddReward(int value)
    {
        // A flight that is cut short by the end of the scene pays after the manager has gone.
        if (HaveGameManager && GameManager.Instance is { } level)
            level.SetMoneyCount(value);
        else
            MyPlayerSettings.AddMoney(value);

        React();
    }

    public bool TryRemoveMoney(int value)
    {
        if (MyPlayerSettings.Money < value)
            return false;

        if (HaveGameManager)
            GameManager.Required.RemoveMoney(value);
        else
            MyPlayerSettings.RemoveMoney(value);

        React();
        return true;
    }

    protected override void OnCreated()
    {
        Show(MyPlayerSettings.Money);
        MyPlayerSettings.MoneyCountChange += Show;
    }

    protected override void OnDestroyed() => MyPlayerSettings.MoneyCountChange -= Show;

    private void Show(int money) => Reward?.Text = $"{money}";

    private void React()
    {
        Animator?.Fire("Scale");
        AudioSource?.PlayOnce();
    }
}

namespace LastLift.Content;

/// <summary>The money and gems at the top of the win and lose screens.</summary>
public sealed class ResultWallet
{
    public ResultWallet(UiRect screen)
    {
        var bar = screen.Child("Wallet", Place.Fill).Add(new UiLayer { Order = UiOrder.Wallet }).Rect;
        var money = bar.AddCounter("Money", Art.Coin, HudLayout.Money);
        var capsule = (UiRect)money.Node.Parent!;
        MoneyIcon = (UiRect)capsule.Find("Icon")!;
        Money = capsule.Add(new MoneyPanel
        {
            Reward = money,
            // Through the manager, each coin would replace the level's money, which the score is still showing.
            HaveGameManager = false,
            Animator = capsule.AddBump(),
            AudioSource = capsule.AddSpeaker(Sounds.Coin),
        });
        bar.AddCounter("Gems", Art.Gem, HudLayout.Gems).Node.Add(new GemsText());
    }

    public MoneyPanel Money { get; }

    /// <summary>Where coins fly to.</summary>
    public UiRect MoneyIcon { get; }
}

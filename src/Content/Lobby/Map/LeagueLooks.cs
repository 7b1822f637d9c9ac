namespace LastLift.Content;

/// <summary>The leagues' names and colours as the tables that the rules read, and the parts that follow them.</summary>
public static class LeagueLooks
{
    public static HeaderColorScriptable Colors { get; } = new(Table(Theme.Of));

    /// <summary>From the league's colour at the top into the dark.</summary>
    public static GradientColorScriptable Skies { get; } = new(Table(league =>
        new GradientColor(Theme.Deep.Darker(0.3f), Theme.Of(league).Mix(Theme.Shaded(Theme.Of(league)), 0.35f))));

    /// <summary>From light to full, for cards and letters.</summary>
    public static GradientColorScriptable Gradients { get; } =
        new(Table(league => new GradientColor(Theme.Of(league), Theme.Lit(Theme.Of(league)))));

    public static LootboxColorSpriteScriptable Cards { get; } =
        new() { Data = Table(league => Frames.CardOf(Theme.Of(league))) };

    public static Dictionary<LootboxKeyColor, T> Table<T>(Func<LootboxKeyColor, T> valueOf) =>
        Enum.GetValues<LootboxKeyColor>().ToDictionary(league => league, valueOf);

    /// <summary>Gives a bare popup a ground and a title that follow a league. Returns what sets the league.</summary>
    public static ColorInitializer Dress(Popup page)
    {
        var ground = page.MakeOpaque();
        var title = page.Window.AddRibbon("", Place.Top(0, -255, 900, 146), Color.White);
        var ribbon = title.Holder.Require<Image>();
        var names = Table(league => Texts.Both($"lobby.league{league}")).ToDictionary(
            entry => entry.Key,
            entry => new Dictionary<GameLanguage, string>
            {
                [GameLanguage.English] = entry.Value.En,
                [GameLanguage.Russian] = entry.Value.Ru,
            });

        return page.Root.Add(new ColorInitializer
        {
            InitializingItems =
            [
                ground.Add(new GradientSetter
                {
                    Gradient = ground.Require<Gradient>(),
                    GradientColorScriptable = Skies,
                }),
                ribbon.Node.Add(new ColorImageSetter { Image = ribbon, HeaderColorScriptable = Colors }),
                title.Node.Add(new TextSetter { Text = title, LootboxColorStringScriptable = new(names) }),
            ],
        });
    }
}

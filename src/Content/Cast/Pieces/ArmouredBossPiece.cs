namespace LastLift.Content;

/// <summary>The armoured boss. It walks to the end of the route, and the level is lost if it gets there.</summary>
[PieceKind("armouredBoss")]
public sealed record ArmouredBossPiece : Piece
{
    /// <summary>A particle takes 10.5, and a gun throws about one with each shot.</summary>
    public float Health { get; init; } = 1500;

    /// <summary>Shared among its nine plates.</summary>
    public int Armor { get; init; } = 900;

    public float Speed { get; init; } = 4.5f;
    public Cue StartOn { get; init; } = new("start");

    public override Node Build(LevelSite level)
    {
        var bar = UiLayer.Create("BossHealth", UiOrder.Screen);
        level.Root.Adopt(bar);
        bar.Active = false;
        var boss = ArmouredBoss.Build(AddHealthBar(bar), Health, Armor, Speed).Node;
        var roar = boss.AddSpeaker(Sounds.BossRoar, reach: Speakers.BlastReach);
        level.When(StartOn, () =>
        {
            boss.Active = true;
            bar.Active = true;
            roar.Play();
            boss.Require<NavAgent>().HeadFor(level.Route[^1]);
        });
        level.When(new Cue("end"), () => bar.Active = false);
        return boss;
    }

    public override IEnumerable<string> Faults()
    {
        if (Health <= 0)
            yield return "health: must be above 0";
        if (Speed <= 0)
            yield return "speed: must be above 0";
    }

    private static Slider AddHealthBar(UiRect layer)
    {
        layer.AddText(Texts.Get("cast.armouredBoss"), Place.Top(0, -250, 700, 56), TextStyle.Heading);
        return layer.AddSlider("Health", Place.Top(0, -310, 720, 52), Palette.Red);
    }
}

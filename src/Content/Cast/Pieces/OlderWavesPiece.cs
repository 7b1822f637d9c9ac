namespace LastLift.Content;

/// <summary>
/// Counts down the older zombies of the level and wins it when <see cref="Count"/> of them have gone, by shot, blast
/// or fall. From the start a bar at the top fills with every kill up to the count. One level holds one.
/// </summary>
[PieceKind("olderWaves")]
public sealed record OlderWavesPiece : Piece
{
    /// <summary>How many older zombies must go for the win.</summary>
    public int Count { get; init; } = 10;

    /// <summary>The extra size of the spare zombies that the count keeps, in percent.</summary>
    public float Scale { get; init; }

    public override Node Build(LevelSite level)
    {
        var node = new Node("OlderWaves");
        node.Add(new WaveController
        {
            Template = Spare,
            Waves = [new Enemies.Wave(Count)],
            Wave_counter = Count,
            ZombieScale = Scale,
        });

        var layer = UiLayer.Create("OlderWaves", UiOrder.Screen);
        level.Root.Adopt(layer);
        layer.Active = false;
        var stager = layer.Add(new Stager
        {
            ComliteStage = Art.Star,
            ImageStages = [layer.AddImage("Stage", ResultArt.UnlitStar, HudLayout.StageMark)],
            SliderStages = [layer.AddSlider("Kills", HudLayout.Stages, Palette.Lime)],
        });
        level.When(new Cue(Signals.Start), () =>
        {
            layer.Active = true;
            stager.StartStageing();
        });
        level.When(new Cue(Signals.End), () => layer.Active = false);
        return node;
    }

    public override IEnumerable<string> Faults()
    {
        if (Count < 1)
            yield return "count: must be at least 1";
        if (Scale < 0)
            yield return "scale: must not be below 0";
        if (AlsoAt.Count > 0)
            yield return "alsoAt: a level keeps one count";
    }

    // The count keeps a pool of them, which nothing sends out: they stay hidden.
    private static ZombieBase Spare()
    {
        var zombie = OlderZombies.Build(OlderStyle.Roof);
        zombie.Node.Active = false;
        return zombie;
    }
}

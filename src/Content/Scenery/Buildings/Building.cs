namespace LastLift.Content;

/// <summary>
/// A building of the town round the level: only for the eye, and the plainer the farther off it stands.
/// </summary>
internal sealed record Building(Plot Plot, float Foot, float Top, Facade Facade, Detail Detail)
{
    private const float Parapet = 1.1f;

    public Color Roofing { get; init; } = Palette.Slate;

    /// <summary>Makes something to stand on the roof.</summary>
    public Func<Solid> RoofThing { get; init; } = () => Solid.Nothing;

    /// <summary>Lights the rim of the roof.</summary>
    public Color? Neon { get; init; }

    public Solid Build(Layout layout, Dice dice)
    {
        // The camera never strays far from the route, so a wall that faces away from all of it needs no windows.
        const float CameraRange = 70;
        var watched = Plot.Under(layout.Route).Grown(CameraRange);
        var toWatched = watched.Middle(0) - Plot.Middle(0);
        var slack = new Vector3(watched.Width - Plot.Width, 0, watched.Depth - Plot.Depth) / 2;
        bool IsSeen(Vector3 outwards) => Vector3.Dot(toWatched, outwards) > -Vector3.Dot(slack, Vector3.Abs(outwards));

        return Solid.Of(Things(dice), Roof(), Facade.Walls(Plot.Size, Top - Foot, Detail, dice, IsSeen))
            .At(Plot.Middle(Top));
    }

    private Solid Roof()
    {
        var (width, depth) = (Plot.Width, Plot.Depth);
        var rim = Detail == Detail.Far
            ? Shape.Block(width + 1.2f, Parapet, depth + 1.2f)
            : Shape.Block(width + 1.2f, Parapet, 1.5f).Row(2, z: depth - 0.3f)
                .With(Shape.Block(1.5f, Parapet, depth - 1.8f).Row(2, x: width - 0.3f));
        var felt = Detail == Detail.Far
            ? Shape.Tile(width - 2, depth - 2).At(0, Parapet + 0.3f, 0)
            : Shape.Tile(width, depth);
        return Solid.Of(Neon is { } neon ? rim.Glowing(neon) : rim.Painted(Facade.Trim), felt.Painted(Roofing));
    }

    private Solid Things(Dice dice)
    {
        var spots = new Plot(0, 0, Plot.Width - 4, Plot.Depth - 4).Divided(size: 13).ToList();
        dice.Shuffle(spots);
        var hut = Shape.Block(9, 5.5f, 7).Painted(Facade.Wall).With(Shape.Block(10, 0.7f, 8).At(0, 5.5f, 0));
        var count = Detail switch { Detail.Near => 4, Detail.Middle => 2, _ => 1 };
        return Solid.Of(spots.Take(count).Select((spot, i) =>
            (i == 0 && Detail != Detail.Near ? hut.Painted(Facade.Trim) : RoofThing())
            .Turned(yaw: 90 * dice.Range(0, 4)).At(spot.Middle(0))));
    }
}

namespace LastLift.Content;

/// <summary>
/// The place and hour of a map. It gives a level's pieces their look and lays the land, the light and the sky round
/// them, so that a level file need only say where the floors are.
/// </summary>
public abstract class Setting
{
    private static readonly Dictionary<string, Setting> ByName = new()
    {
        ["rooftops"] = new RooftopsSetting(),
        ["site"] = new SiteSetting(),
        ["harbour"] = new HarbourSetting(),
        ["highway"] = new HighwaySetting(),
        ["towers"] = new TowersSetting(),
        ["night"] = new NightSetting(),
    };

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>A new copy each time, since a scene changes its light as it runs.</summary>
    public abstract Lighting Light { get; }

    public virtual bool IsNight => false;

    /// <summary>The height of the streets, the sand or the water.</summary>
    public abstract float GroundLevel { get; }

    /// <summary>The glow that lies over the horizon.</summary>
    internal abstract Color SkyGlow { get; }

    /// <summary>The colour of rails and steelwork.</summary>
    internal abstract Color Steelwork { get; }

    internal virtual Color Tarmac => Roadway.Tarmac;

    /// <summary>The names of the low <see cref="Decor"/> that is strewn over floors.</summary>
    internal abstract IReadOnlyList<string> Clutter { get; }

    public static Setting Named(string name) => ByName[name];

    /// <summary>Gives every scenery piece under a root its look, and adds the land, the light and the sky.</summary>
    /// <param name="busy">Places that clutter must leave free.</param>
    public void Dress(Node root, IReadOnlyList<Vector3> route, IEnumerable<Vector3> busy)
    {
        var layout = new Layout(this, root, route, busy);
        var standing = new List<Solid>();
        foreach (var fixture in root.AllBelow<Fixture>(includeInactive: true))
        {
            var look = fixture.Piece.Look(fixture.Node, layout, fixture.Piece.NewDice());
            if (fixture.Piece.StaysPut)
                standing.Add(look.Transformed(fixture.Node.Matrix));
            else
                look.ToModel().ShowOn(fixture.Node);
        }

        root.Adopt(Solid.Of(standing).ToNode("Pieces"));
        root.Adopt(Atmosphere.Build(this, layout.Route.Centre));
        if (HasOwnGround(root))
            return;

        var town = new Town(layout, new Dice((int)Vector3.Dot(layout.Route.Size, new Vector3(7, 131, 17))));
        root.Adopt(Land(town).ToNode("Land"));
        root.Adopt(Atmosphere.Drifting(Drifters(town)));
    }

    /// <summary>The walls of a building that is fought on.</summary>
    internal abstract Facade Facade(Dice dice);

    internal abstract Solid Floor(Vector2 size, Dice dice);

    /// <summary>Something flat to lie on a floor.</summary>
    internal abstract Solid FloorMark(Dice dice);

    /// <summary>A low parapet, centred and running from left to right, with the drop in front of it.</summary>
    internal abstract Solid Edging(float length, Facade facade);

    /// <summary>The top of a footbridge, centred and running forward.</summary>
    internal virtual Solid Decking(Vector2 size, Dice dice) => Paving.Slabs(size, Palette.Steel, slab: 3, dice);

    /// <summary>Everything round the level's own pieces.</summary>
    private protected abstract Solid Land(Town town);

    /// <summary>What sways slowly over the land: waves, clouds.</summary>
    private protected virtual Solid Drifters(Town town) => Solid.Nothing;

    private static bool HasOwnGround(Node root) => root.GetBelow<MoveGround>(includeInactive: true) is not null;
}

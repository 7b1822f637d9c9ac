namespace LastLift.Content;

/// <summary>A level while it is being built: what a <see cref="Piece"/> may ask for and wire itself to.</summary>
public sealed class LevelSite
{
    /// <summary>What carries the player along the route, with the camera below it.</summary>
    public const string SeatId = "seat";

    public const string CameraId = "camera";
    public const string HelicopterId = "helicopter";
    public const string HudId = "hud";

    private readonly Dictionary<string, Node> _named = [];
    private readonly Switchboard _signals;

    public LevelSite(IReadOnlyList<Vector3> route, bool isBackdrop = false)
    {
        Route = route;
        IsBackdrop = isBackdrop;
        _signals = Root.Add(new Switchboard());
        Survivors = Root.Child("Survivors");
    }

    /// <summary>The top of the level's tree. It stands at the origin.</summary>
    public Node Root { get; } = new("Level");

    /// <summary>The parent of the survivors.</summary>
    public Node Survivors { get; }

    /// <summary>The survivors' way, from where they start to where they board.</summary>
    public IReadOnlyList<Vector3> Route { get; }

    /// <summary>Multiplies the hit points of the level's zombies.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>True when only the scenery is built, to stand behind the lobby.</summary>
    public bool IsBackdrop { get; }

    /// <summary>What raises one of the signals that the piece's <see cref="PieceKindAttribute"/> lists.</summary>
    public Action Signal(Piece piece, string name) => Signal($"{piece.Id}.{name}");

    public Action Signal(string signal) => () => _signals.Raise(signal);

    /// <summary>Does something once, when a cue comes; with no cue, never.</summary>
    public void When(Cue? cue, Action action)
    {
        if (cue is not null)
            _signals.When(cue, action);
    }

    /// <inheritdoc cref="When(Cue?, Action)"/>
    public void When(string signal, Action action) => When(new Cue(signal), action);

    /// <summary>Gives a node the id by which pieces find it.</summary>
    public void Name(string? id, Node node)
    {
        if (id is not null)
            _named.TryAdd(id, node);
    }

    /// <summary>The node of a spawn point, route point or earlier piece; or of one of the ids above.</summary>
    public Node Find(string id) =>
        _named.GetValueOrDefault(id) ?? throw new InvalidDataException($"Nothing placed so far has the id \"{id}\".");

    /// <summary>The first component of a kind on or under <see cref="Find(string)"/>.</summary>
    public T Find<T>(string id) where T : class => Find(id).GetBelow<T>(includeInactive: true)
        ?? throw new InvalidDataException($"\"{id}\" has no {typeof(T).Name}.");

    /// <summary>Builds a piece and its copies under a parent.</summary>
    public void Place(Piece piece, Node parent)
    {
        foreach (var at in piece.AlsoAt.Prepend(piece.At))
        {
            var node = parent.Adopt((piece with { At = at }).Build(this));
            node.SetLocalPose(at, Quaternion.FromAngles(0, piece.Yaw, 0));
            Name(piece.Id, node);
            node.Active &= piece.ShowOn is null;
            When(piece.ShowOn, () => node.Active = true);
            When(piece.HideOn, () => node.Active = false);
        }
    }
}

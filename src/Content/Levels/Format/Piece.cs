using System.Text.Json.Serialization;

namespace LastLift.Content;

/// <summary>
/// Something that a level file places. A kind of piece is a record with a <see cref="PieceKindAttribute"/>; its
/// properties are the members of its JSON object.
/// </summary>
[JsonConverter(typeof(PieceConverter))]
public abstract record Piece
{
    public string Kind { get; init; } = "";

    /// <summary>Names the piece and its signals for the rest of the file.</summary>
    public string? Id { get; init; }

    public Vector3 At { get; init; }

    /// <summary>Degrees about the vertical; 0 faces +z and 90 faces +x.</summary>
    public float Yaw { get; init; }

    /// <summary>Further places for copies of the piece.</summary>
    public IReadOnlyList<Vector3> AlsoAt { get; init; } = [];

    /// <summary>The piece is absent until this cue.</summary>
    public Cue? ShowOn { get; init; }

    public Cue? HideOn { get; init; }

    /// <summary>Builds the piece round the origin, facing +z. The loader places it.</summary>
    public abstract Node Build(LevelSite level);

    /// <summary>What is wrong with the piece's values, each as "member: fault".</summary>
    public virtual IEnumerable<string> Faults() => [];

    /// <summary>The members that name other things of the level by their ids.</summary>
    public virtual IEnumerable<(string Member, string? Id)> References() => [];

    /// <summary>The fault of a member, if any of its values is not above 0.</summary>
    private protected static IEnumerable<string> Positive(string member, params float[] values) =>
        values.Any(value => value <= 0) ? [$"{member}: must be above 0"] : [];
}

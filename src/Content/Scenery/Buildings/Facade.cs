namespace LastLift.Content;

/// <summary>How closely a building will be seen.</summary>
internal enum Detail
{
    Far,
    Middle,
    Near,

    /// <summary>The fight is on it.</summary>
    Played,
}

/// <summary>A style of outside wall.</summary>
internal abstract record Facade(Color Wall)
{
    public const float Storey = 8;

    /// <summary>The colour of ledges, frames and copings.</summary>
    public Color Trim { get; init; } = Palette.Snow;

    /// <summary>
    /// Four walls that hang from the origin. Those that <paramref name="isSeen"/> rules out stay blank.
    /// </summary>
    public Solid Walls(Vector2 size, float height, Detail detail, Dice dice, Func<Vector3, bool>? isSeen = null) =>
        Solid.Many(4, side =>
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            var outwards = Quaternion.FromAngles(0, 90 * side, 0) * Vector3.Forward;
            var face = new Face(width, height, detail, dice);
            var features = isSeen?.Invoke(outwards) == false ? Solid.Nothing : Features(face);
            return features.With(Backing(face)).At(0, 0, depth / 2).Turned(yaw: 90 * side);
        });

    /// <summary>What is on a wall that faces forward with the middle of its top edge at the origin.</summary>
    protected abstract Solid Features(Face face);

    protected virtual Solid Backing(Face face) => face.Column(face.Width, layer: 0).Painted(Wall);
}

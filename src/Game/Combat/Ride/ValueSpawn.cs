namespace LastLift.Combat;

/// <summary>A rectangle of a ground tile, by its corners in the tile's x and z.</summary>
public sealed record ValueSpawn(Vector2 Min, Vector2 Max)
{
    public Vector3 GetPos() => new(Rng.Range(Min.X, Max.X), 0, Rng.Range(Min.Y, Max.Y));
}

namespace LastLift.Engine;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>What the two have in common, which may be empty.</summary>
    public Rect Within(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle round this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Size.X, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Size.Y), matrix));
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}

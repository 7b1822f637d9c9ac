namespace LastLift.Desktop;

/// <summary>A colour in the four bytes that a vertex carries.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba White => new(255, 255, 255, 255);

    public static Rgba operator *(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static Rgba Of(Color color) => Of(color.ToVector());

    /// <summary>
    /// Multiplied by its alpha. With the alpha then dropped, the one blending rule in use adds it as light.
    /// </summary>
    public static Rgba Premultiplied(Color color, bool additive = false)
    {
        var alpha = Scalar.Saturate(color.A);
        return Of(new Vector4(color.ToVector().AsVector3() * alpha, additive ? 0 : alpha));
    }

    private static Rgba Of(Vector4 channels)
    {
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Rgba((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}

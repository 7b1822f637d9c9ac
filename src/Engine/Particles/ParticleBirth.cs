namespace LastLift.Engine;

/// <summary>Draws a new particle from its style, in the emitting node's space.</summary>
internal static class ParticleBirth
{
    public static Particle Draw(ParticleStyle style, Dice dice) => new()
    {
        Position = style.Scatter * dice.InsideSphere,
        Velocity = WithinCone(style.Direction, style.Cone, dice) * style.Speed.Draw(dice),
        Life = style.Life.Draw(dice),
        BirthSize = style.Size.Draw(dice),
        BirthColor = dice.Pick(style.Colors),
        Roll = style.Roll.Draw(dice),
        Spin = style.Spin.Draw(dice) * (dice.Chance(0.5f) ? 1 : -1),
        Axis = dice.OnSphere,
    };

    // An even height on the sphere gives an even spread over its cap.
    private static Vector3 WithinCone(Vector3 direction, float degrees, Dice dice)
    {
        var along = dice.Range(MathF.Cos(degrees * Scalar.ToRadians), 1);
        var (sine, cosine) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Between(Vector3.Forward, direction) * new Vector3(cosine * across, sine * across, along);
    }
}

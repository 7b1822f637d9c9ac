namespace LastLift.Engine;

/// <summary>The running game's own <see cref="Dice"/>. Art and cached things roll dice of their own instead.</summary>
public static class Rng
{
    public static Dice Dice => World.Current.Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    public static Vector3 InsideSphere => Dice.InsideSphere;

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);
}

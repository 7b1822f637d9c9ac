namespace LastLift.Content;

/// <summary>The bones a point follows: <paramref name="Bone"/>, and <paramref name="Other"/> by a share.</summary>
public readonly record struct Skin(int Bone, int Other = 0, float OtherShare = 0)
{
    /// <summary>Hands over smoothly from one bone to another as a value runs from start to end.</summary>
    public static Skin Blend(int from, int to, float start, float end, float value) =>
        new(from, to, Scalar.Smooth(Scalar.ShareOf(start, end, value)));
}

namespace LastLift.Content;

public sealed partial class Tailor
{
    /// <summary>
    /// Sets a head, made round the origin by <see cref="Faces"/> and <see cref="Hairdos"/>, on its neck.
    /// </summary>
    public Solid Head(Color skin, params Solid[] pieces)
    {
        var neck = Shape.Rod(physique.Neck + Vector3.Down * 0.15f, physique.HeadCentre, radius: 0.21f, sides: 5);
        return Solid.Of(pieces).Scaled(physique.HeadSize).At(physique.HeadCentre)
            .With(neck.Painted(skin.Darker(0.15f))).OnBone(Bone.Head);
    }
}

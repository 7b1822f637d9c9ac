namespace LastLift.Content;

/// <summary>The bones of every figure, parents first. Each right bone is six places after its left twin.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Jaw,
    Belly,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>Also the sign of x on that side of a figure.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

internal static class Bones
{
    public static readonly Side[] Sides = [Side.Left, Side.Right];

    /// <summary>A left bone, or its right twin.</summary>
    public static Bone On(this Bone left, Side side) =>
        side == Side.Left ? left : left + (Bone.RightArm - Bone.LeftArm);

    public static Solid OnBone(this Solid solid, Bone bone) => solid.OnBone((int)bone);

    /// <summary>Ties a solid to one bone above a height and to another below it, bending over a span.</summary>
    public static Solid Jointed(this Solid solid, Bone upper, Bone lower, float height, float span) =>
        solid.Skinned(point => Skin.Blend((int)lower, (int)upper, height - span / 2, height + span / 2, point.Y));
}

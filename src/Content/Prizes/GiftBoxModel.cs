/*
 * Makes the gift box as a node tree and computes the poses that open it. Build names the lid and
 * the walls, and Burst addresses them by those same names, so an animator above the parcel can
 * play the poses. A change to a name, the wall count or the lid's height has to hold for both.
 */
namespace LastLift.Content;

/// <summary>The parcel that a new helicopter comes out of, 5 wide: a lid, and four walls that fall flat.</summary>
public static class GiftBoxModel
{
    public const string Lid = "Lid";
    public const int Walls = 4;

    private const float Side = 5;
    private const float Height = 4;

    private static readonly Model Wall = Solid.Of(
        Shape.Block(Side, Height, 0.16f, round: 0.06f).Glossy(Palette.Red),
        Shape.Block(0.9f, Height, 0.22f).Glossy(Palette.Yellow)).ToModel();

    private static readonly Model Floor = Shape.Block(Side, 0.16f, Side).Painted(Palette.Red.Darker(0.2f)).ToModel();

    private static readonly Model Top = Solid.Of(
        Shape.Block(Side + 0.5f, 1, Side + 0.5f, round: 0.12f).Glossy(Palette.Coral),
        Shape.Block(0.9f, 1.06f, Side + 0.6f).Ring(4).Glossy(Palette.Yellow).At(0, -0.02f, 0),
        Shape.Torus(0.8f, 0.3f).AlongZ().Scaled(1.2f, 0.8f, 1.6f).Turned(roll: 25).At(1, 1.7f, 0).MirroredX()
            .With(Shape.Ball(0.5f).At(0, 1.3f, 0)).Glossy(Palette.Yellow)).ToModel();

    public static Node Build()
    {
        var box = Floor.ToNode("Parcel");
        Top.ShowOn(box.Child(Lid, Vector3.Up * (Height - 0.7f)));
        // Each side node is turned by a further 90 degrees and its wall sits 2.5 forward of it, at
        // the edge of the floor. Tilting the wall node therefore hinges it there.
        for (var wall = 0; wall < Walls; wall++)
        {
            var side = box.Child("Side");
            side.LocalAngles = new Vector3(0, wall * 90, 0);
            Wall.ShowOn(side.Child(WallName(wall), Vector3.Forward * (Side / 2)));
        }

        return box;
    }

    /// <summary>The parcel a share of the way from shut to burst.</summary>
    public static Pose Burst(float share)
    {
        // At share 0 the lid rests at (0, 3.3, 0) with the walls upright. At share 1 it is at (4,
        // 12.3, 0), rolled by -70 degrees and shrunk to nothing, and the walls have turned 90
        // degrees.
        var pose = new Pose()
            .At(Lid, new Vector3(share * 4, Height - 0.7f + share * 9, 0))
            .Turned(Lid, z: share * -70)
            .Scaled(Lid, 1 - share);
        for (var wall = 0; wall < Walls; wall++)
            pose.Turned(WallName(wall), x: share * 90);
        return pose;
    }

    private static string WallName(int wall) => FormattableString.Invariant($"Wall{wall}");
}

/*
 * Draws oil puddles and a fallen drum over the zone that TrapZone makes, and adds the trigger that
 * plays "Hit" on those who enter.
 */
namespace LastLift.Content;

/// <summary>A spill of oil, on which zombies are seen to stumble.</summary>
[PieceKind("slick")]
public sealed record SlickPiece : TrapZone
{
    private protected override void Arm(LevelSite level, Node zone)
    {
        var dice = new Dice((int)At.Z);
        Color[] rings =
            [Palette.Ink, Palette.Purple.Darker(0.35f), Palette.Teal.Darker(0.2f), Palette.Gold.Darker(0.2f)];
        // Each puddle is four blots sized 3, 2.3, 1.6 and 0.9, each laid a step higher so the
        // smaller stay visible.
        var puddles = new Plot(0, 0, Size.X, Size.Z).Divided(size: 5).Select((spot, n) => Solid
            .Many(rings.Length, i => Paving.Blot(3 - 0.7f * i, rings[i], new Dice(n)).At(0, (3 + i) * Paving.Lift, 0))
            .At(spot.Grown(-1).AnyPoint(0, dice)));
        var drum = Shape.Cylinder(1, 2.6f, round: 0.15f).AlongX().Painted(Palette.Blue).At(Size.X / 2 + 1, 1, 0);
        Solid.Of(puddles).With(drum).Finished(Finish.Glossy).ToModel().ShowOn(zone);
        zone.Add(new TriggerAnimation { AnimationTriger = "Hit" });
    }
}

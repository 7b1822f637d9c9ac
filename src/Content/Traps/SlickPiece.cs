namespace LastLift.Content;

/// <summary>A spill of oil, on which zombies are seen to stumble.</summary>
[PieceKind("slick")]
public sealed record SlickPiece : TrapZone
{
    private protected override void Arm(LevelSite level, Node zone)
    {
        var dice = new Dice((int)At.Z);
        var pool = Paving.Blot(0.6f, Palette.Ink.Mix(Palette.Purple, 0.15f), dice).At(0, 4 * Paving.Lift, 0);
        var sheen = Paving.Blot(0.22f, Palette.Navy.Mix(Palette.Teal, 0.3f), dice).At(0.1f, 5 * Paving.Lift, 0.08f);
        pool.With(sheen).Scaled(Size.X, 1, Size.Z).Finished(Finish.Glossy).ToModel().ShowOn(zone, castsShadow: false);
        zone.Add(new TriggerAnimation { AnimationTriger = "Hit" });
    }
}

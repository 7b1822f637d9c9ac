namespace LastLift.Content;

/// <summary>Puts out the sun or the moon for a while, which leaves only the ambient light and the lamps.</summary>
[PieceKind("blackout")]
public sealed record BlackoutPiece : ScriptPiece
{
    public required Cue Until { get; init; }

    protected override void Wire(LevelSite level, Node node)
    {
        level.When(On, () => MainLightSinglTon.Required.LightOff());
        level.When(Until, () => MainLightSinglTon.Required.LightOn());
    }
}

namespace LastLift.Content;

/// <summary>Rattles the camera, for a crash or a giant's landing.</summary>
[PieceKind("shake")]
public sealed record ShakePiece : ScriptPiece
{
    /// <summary>
    /// How far the camera is thrown at first, which is also the seconds that the rattle takes to die away.
    /// </summary>
    public float Strength { get; init; } = 0.6f;

    protected override void Wire(LevelSite level, Node node) =>
        level.When(On, () => CameraShake.shakeAmount = CameraShake.shakeDuration = Strength);
}

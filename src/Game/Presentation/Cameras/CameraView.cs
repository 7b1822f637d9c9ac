namespace LastLift.Presentation;

/// <summary>Where the player's seat flies, and where it looks, relative to the survivors.</summary>
public sealed record CameraView
{
    /// <summary>Degrees round the survivors: at 0 the seat is on their +z side, at 90 on their +x side.</summary>
    public float Bearing { get; init; }

    /// <summary>Over the ground.</summary>
    public float Distance { get; init; } = 43;

    public float Height { get; init; } = 23;

    /// <summary>Where the crosshair rests, from the survivors' feet.</summary>
    public Vector3 Aim { get; init; } = new(0, 8, 0);
}

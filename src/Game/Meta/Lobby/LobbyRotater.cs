namespace LastLift.Meta;

/// <summary>A turntable whose speed can be raised for a while.</summary>
public sealed class LobbyRotater : Behaviour
{
    private float _multipliyer = 1;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotateVector { get; init; } = Vector3.Up;

    public void ChangeMultipliyer(float multipliyer) => _multipliyer = multipliyer;

    protected override void OnFrame() => Node.Turn(RotateVector * (Time.Delta * _multipliyer));
}

namespace LastLift.Meta;

/// <summary>Glides the lobby's camera between the home view and the view of the other tabs.</summary>
public sealed class MenuCameraController : Singleton<MenuCameraController>
{
    public required Node DefaultPoint { get; init; }

    /// <summary>Gives the rotation of both views.</summary>
    public required Node LobbyPoint { get; init; }

    public Ease Type { get; init; } = Ease.InOutSine;
    public float Duration { get; init; } = 1;

    public void OnDefaultMove() => GlideTo(DefaultPoint);

    public void OnLobbyMove() => GlideTo(LobbyPoint);

    protected override void OnStarted() => OnDefaultMove();

    private void GlideTo(Node point)
    {
        Node.StopTweens();
        Node.MoveTo(point.Position, Duration).Eased(Type);
        Node.TurnTo(LobbyPoint.Rotation, Duration).Eased(Type);
    }
}

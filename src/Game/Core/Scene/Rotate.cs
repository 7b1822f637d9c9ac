namespace LastLift.Core;

/// <summary>Turns or moves its node steadily. Outside the UI it stands still once the level has ended.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second about the node's own axes, or units a second along them.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>Only turns, and needs no level.</summary>
    public bool UI { get; init; }

    public bool Move { get; init; }

    /// <summary>Closes in on <see cref="Target"/> along the world's z axis.</summary>
    public bool Follow { get; init; }

    public Node? Target { get; init; }
    public float FollowSpeed { get; init; } = 5;

    protected override void OnFrame()
    {
        if (UI)
            Node.Turn(Direction * Time.Delta);
        else if (!GameManager.Required._isEnd && !GameState.Required.isPause)
            Advance();
    }

    private void Advance()
    {
        if (Follow && Target is not null)
            Node.Position += Vector3.Forward * ((Target.Position.Z - Node.Position.Z) * FollowSpeed * Time.Delta);

        if (Move)
            Node.Position += Node.Rotation * (Direction * Time.Delta);
        else
            Node.Turn(Direction * Time.Delta);
    }
}

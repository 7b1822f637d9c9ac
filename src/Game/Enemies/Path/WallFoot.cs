namespace LastLift.Enemies;

/// <summary>
/// On the trigger that starts a running zombie's climb, facing into the wall: it springs the zombie onto the wall,
/// square to it, from whatever angle it came.
/// </summary>
public sealed class WallFoot : Behaviour
{
    private const float SpringSeconds = 0.25f;

    /// <summary>How far inside the wall a climber's root rises.</summary>
    public required float Inset { get; init; }

    /// <summary>A climber's body hangs below its root, which must gain this much to keep it out of the floor.</summary>
    public required float Lift { get; init; }

    protected override void OnEntered(Collider other)
    {
        if (other.Get<HelperZombiTarget>()?.getZombie().Node is not { } climber)
            return;

        var gap = Vector3.Dot(Node.Position - climber.Position, Node.Forward);
        var spring = Node.Forward * (gap + Inset) + Vector3.Up * Lift;
        var sprung = 0f;
        climber.Rotation = Node.Rotation;

        // Added bit by bit, because the climb is moving the zombie too.
        Tween.Between(climber, 0, 1, SpringSeconds, share =>
        {
            climber.Position += spring * (share - sprung);
            sprung = share;
        });
    }
}

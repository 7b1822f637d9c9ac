namespace LastLift.Combat;

/// <summary>The mortar's marker, which lies on whatever the player aims at.</summary>
public sealed class Projection : Component
{
    private Node _target = null!;
    private bool _active;

    public required Func<Node> Marker { get; init; }
    public LayerSet LayerMask { get; init; } = Layers.Shootable;

    /// <summary>Its forward axis aims.</summary>
    public Node? ShotPoint { get; set; }

    /// <summary>Where the marker is, or last was.</summary>
    public Vector3 Target => _target.Position;

    public bool Targeting => _target.Active;

    public void SetTarget()
    {
        if (!_active || ShotPoint is null)
            return;

        _target.Active =
            Physics.Raycast(new Ray(ShotPoint.Position, ShotPoint.Forward), Gun.Reach, LayerMask, out var hit);
        if (_target.Active)
            _target.SetPose(hit.Point + hit.Normal, Quaternion.Facing(hit.Normal));
    }

    public void TurnOnTarget() => _target.Active = _active = true;

    public void TurnOffTarget() => _target.Active = _active = false;

    protected override void OnCreated()
    {
        _target = Stage.Spawn(Marker());
        _target.Active = false;
    }
}

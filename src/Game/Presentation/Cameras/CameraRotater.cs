namespace LastLift.Presentation;

/// <summary>
/// Turns the player's seat towards the middle survivor, or towards whatever the scene asks it to watch.
/// </summary>
public sealed class CameraRotater : Behaviour
{
    private VictimCopy? _victimTarget;
    private Node? _currentTarget;
    private Node? _lastTarget;
    private bool targetToVictim = true;
    private bool _canChangeTarget = true;
    private bool _lastTargetIsVictim;
    private bool _finishTarget;
    private float? curentrotationSpeed;

    public required StartRoofScene StartRoofScene { get; init; }
    public float RotationSpeed { get; init; } = 5;

    /// <summary>Keeps the resting crosshair off the survivors, on whatever is chasing them.</summary>
    public Vector3 OfssetToAimVictims { get; set; } = new(0, 15, 0);

    public void SetRotationSpeed(float speed) => curentrotationSpeed = speed;

    /// <summary>A request that is refused is still remembered for when the camera is free again.</summary>
    public void GetNewTarget(Node? target)
    {
        (_lastTarget, _lastTargetIsVictim) = (target, false);
        if (target is null || !_canChangeTarget || _finishTarget)
            return;

        targetToVictim = false;
        Watch(null);
        _currentTarget = target;
    }

    /// <summary>Locks on until <see cref="OnZombieArroundDead"/>.</summary>
    public void GetNewZombieTarget(Node? target)
    {
        if (_finishTarget)
            return;

        GetNewTarget(target);
        _canChangeTarget = false;
    }

    public void OnZombieArroundDead()
    {
        if (_finishTarget)
            return;

        _canChangeTarget = true;
        if (_lastTargetIsVictim || _lastTarget is not { IsAlive: true })
            GetNewVictimTarget();
        else
            GetNewTarget(_lastTarget);
    }

    public void GetNewVictimTarget()
    {
        _lastTargetIsVictim = true;
        if (!_canChangeTarget || _finishTarget)
            return;

        targetToVictim = true;
        var victims = StartRoofScene.Victims;
        if (victims.Count == 0)
            return;

        var middle = victims[victims.Count / 2];
        Watch(middle);
        _currentTarget = middle.Node;
    }

    /// <summary>The last target of the level: no later request changes it.</summary>
    public void SetFinishTarget(Node target)
    {
        _canChangeTarget = true;
        GetNewTarget(target);
        _finishTarget = true;
    }

    protected override void OnAfterFrame()
    {
        if (_currentTarget is not { IsAlive: true })
            return;

        var aim = _currentTarget.Position - Node.Position + (targetToVictim ? OfssetToAimVictims : Vector3.Zero);
        Node.Rotation = Node.Rotation.Mix(Quaternion.Facing(aim), Time.Delta * (curentrotationSpeed ?? RotationSpeed));
    }

    private void Watch(VictimCopy? victim)
    {
        _victimTarget?.Death -= OnWatchedVictimDied;
        _victimTarget = victim;
        _victimTarget?.Death += OnWatchedVictimDied;
    }

    private void OnWatchedVictimDied(VictimCopy victim) => GetNewVictimTarget();
}

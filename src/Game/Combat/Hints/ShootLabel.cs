namespace LastLift.Combat;

/// <summary>A mark that glides after the nearest living zombie of a spawn point, to show where to shoot.</summary>
public sealed class ShootLabel : Behaviour
{
    private Zombie? _zombie;

    public required SpriteView Renderer { get; init; }
    public required Node Camera { get; init; }
    public required SpawnPoint SpawnPoint { get; init; }
    public float MoveSpeed { get; init; } = 5;
    public Vector3 Offset { get; init; } = Vector3.Up;
    public float DelayBeforeEnableInSeconds { get; init; } = 1;

    /// <summary>With no zombie the mark hides, and stays over the last one it followed.</summary>
    public void SetTarget(Zombie? zombie)
    {
        _zombie?.OnDie -= GetNewTargetHelper;
        _zombie?.OnDieToDestroy -= GetNewTargetHelper;
        if (zombie is null)
        {
            Renderer.Enabled = false;
            return;
        }

        _zombie = zombie;
        zombie.OnDie += GetNewTargetHelper;
        zombie.OnDieToDestroy += GetNewTargetHelper;
    }

    public IEnumerator<Wait> GetNewTarget()
    {
        yield return Wait.Frame;
        SetTarget(SpawnPoint.GetLiveZombie());
    }

    public void GetNewTargetHelper() => Run(GetNewTarget());

    public IEnumerator<Wait> DelayBeforeEnable()
    {
        // Even when every zombie died in the meantime: the mark then shows where the last of them fell.
        yield return Wait.Seconds(DelayBeforeEnableInSeconds);
        Renderer.Enabled = true;
    }

    protected override void OnStarted()
    {
        Renderer.Enabled = false;
        SpawnPoint.WavesStarted += () =>
        {
            GetNewTargetHelper();
            Run(DelayBeforeEnable());
        };
    }

    protected override void OnAfterFrame()
    {
        if (_zombie is null)
            return;

        Node.Position = Node.Position.Mix(_zombie.Node.Position + Offset, Time.Delta * MoveSpeed);
        Node.Rotation = Camera.Rotation;
    }
}

namespace LastLift.Combat;

/// <summary>A gun that holds a beam on its target. Between two shots the beam moves with the gun.</summary>
public sealed class BeamGun : HitscanGun
{
    private Node? beamStart;

    public required Func<Node> BeamStartPrefab { get; init; }
    public required Func<Node> BeamEndPrefab { get; init; }
    public required Node BeamSpawnPoint { get; init; }

    /// <summary>How far short of the surface the beam ends, so that its flare is not sunk in it.</summary>
    public float BeamEndOffset { get; init; } = 1;

    protected override EnumDamageType DamageType => EnumDamageType.BeamGun;

    public override void OnDown()
    {
        RemoveBeam();
        base.OnDown();
        beamStart = Stage.Spawn(BeamStartPrefab(), BeamSpawnPoint);
        beamEnd = Stage.Spawn(BeamEndPrefab(), BeamSpawnPoint);
    }

    public override void OnUp()
    {
        base.OnUp();
        RemoveBeam();
    }

    protected override bool IsDue(float sinceLastShot) => sinceLastShot >= _firerateDelay;

    protected override void Show(Shot shot)
    {
        if (beamStart is null || beamEnd is null)
            return;

        beamEnd.Position = shot.Hit is null ? shot.End : ShortOfSurface(shot.End);
        beamStart.LookAt(beamEnd.Position);
        beamEnd.LookAt(beamStart.Position);
    }

    // The muzzle is off the line of fire, so the beam may meet something that the shot did not.
    private Vector3 ShortOfSurface(Vector3 aimed)
    {
        var beam = new Ray(BeamSpawnPoint.Position, aimed - BeamSpawnPoint.Position);
        var surface = Physics.Raycast(beam, Reach, ShootingMask, out var hit) ? hit.Point : aimed;
        return surface - beam.Direction * BeamEndOffset;
    }

    private void RemoveBeam()
    {
        beamStart?.Destroy();
        beamEnd?.Destroy();
        beamStart = beamEnd = null;
    }
}

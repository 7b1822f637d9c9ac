namespace LastLift.Combat;

/// <summary>Kicks the gun and the hands at each shot and lets them spring back. It never moves the aim.</summary>
public sealed class Recoil : Behaviour
{
    public Node? RecoilPositionTranform { get; set; }
    public Node? RecoilRotationTranform { get; set; }

    /// <summary>How quickly the gun follows the kick, per second.</summary>
    public float PositionDampTime { get; init; }

    /// <inheritdoc cref="PositionDampTime"/>
    public float RotationDampTime { get; init; }

    /// <summary>How quickly the turn dies away, per second.</summary>
    public float Recoil1 { get; init; }

    /// <summary>How quickly the kick dies away, per second.</summary>
    public float Recoil3 { get; init; }

    /// <summary>Degrees: the muzzle rises by x, and turns at random by up to y and z.</summary>
    public Vector3 RecoilRotation { get; init; }

    /// <summary>The gun moves along z, and at random by up to x and y.</summary>
    public Vector3 RecoilKickBack { get; init; }

    public Vector3 RecoilRotation_Aim { get; init; }
    public Vector3 RecoilKickBack_Aim { get; init; }

    /// <summary>Uses the two impulses for aiming in place of the others.</summary>
    public bool Aim { get; init; }

    public Vector3 CurrentRecoil1 { get; private set; }
    public Vector3 CurrentRecoil3 { get; private set; }
    public Vector3 RotationOutput { get; private set; }

    public void Fire()
    {
        var (turn, kick) = Aim ? (RecoilRotation_Aim, RecoilKickBack_Aim) : (RecoilRotation, RecoilKickBack);
        CurrentRecoil1 += new Vector3(turn.X, Rng.Range(-turn.Y, turn.Y), Rng.Range(-turn.Z, turn.Z));
        CurrentRecoil3 += new Vector3(Rng.Range(-kick.X, kick.X), Rng.Range(-kick.Y, kick.Y), kick.Z);
    }

    protected override void OnStep()
    {
        CurrentRecoil1 = CurrentRecoil1.Mix(Vector3.Zero, Recoil1 * Time.Delta);
        CurrentRecoil3 = CurrentRecoil3.Mix(Vector3.Zero, Recoil3 * Time.Delta);
        if (RecoilPositionTranform is { } kicked)
            kicked.LocalPosition = Swing(kicked.LocalPosition, CurrentRecoil3, PositionDampTime * Time.Delta);

        RotationOutput = Swing(RotationOutput, CurrentRecoil1, RotationDampTime * Time.Delta);
        RecoilRotationTranform?.LocalAngles = RotationOutput with { X = -RotationOutput.X };
    }

    // Blends direction and length apart, so that the kick arcs from one shot to the next.
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return from.Mix(to, share);

        var direction = Quaternion.Identity.Mix(Quaternion.Between(from, to), share) * from.Normalized;
        return direction * Scalar.Mix(from.Length(), to.Length(), share);
    }
}

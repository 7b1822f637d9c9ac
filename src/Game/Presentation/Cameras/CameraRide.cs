namespace LastLift.Presentation;

/// <summary>Flies the player's seat along with the survivors, gliding from one view of them to the next.</summary>
public sealed class CameraRide : Behaviour
{
    // Low enough that a fall, a swerve or a stop never jerks the player's aim.
    private const float FollowRate = 3.5f;

    private Vector3 _lead;
    private Vector3 _centre;
    private Placement _from;
    private Placement _to;
    private float _glideSeconds;
    private float _glided;

    public required IReadOnlyList<VictimCopy> Survivors { get; init; }
    public required CameraRotater Rotater { get; init; }
    public required CameraView FirstView { get; init; }

    /// <summary>Kept where the crosshair rests, for the seat to watch until the survivors are under way.</summary>
    public required Node Focus { get; init; }

    private Placement Current => _from.Mix(_to, _glideSeconds > 0 ? Scalar.Smooth(_glided / _glideSeconds) : 1);

    /// <summary>Goes round the survivors the shorter way.</summary>
    public void GlideTo(CameraView view, float seconds)
    {
        _from = Current;
        _to = Placement.Of(view) with { Bearing = _from.Bearing + Scalar.TurnBetween(_from.Bearing, view.Bearing) };
        (_glided, _glideSeconds) = (0, seconds);
    }

    protected override void OnCreated()
    {
        _from = _to = Placement.Of(FirstView);
        _centre = _lead = MiddleOfTheLiving();
        Place();
        Node.LookAt(Focus.Position);
        Rotater.GetNewTarget(Focus);
    }

    protected override void OnAfterFrame()
    {
        // Two filters in a row, so that the seat's speed changes smoothly too.
        var share = 1 - MathF.Exp(-FollowRate * Time.Delta);
        _lead = _lead.Mix(MiddleOfTheLiving(), share);
        _centre = _centre.Mix(_lead, share);

        // The seat is turned by as much as it goes round, or the survivors would slide out of view during a glide.
        var bearing = Current.Bearing;
        _glided += Time.Delta;
        Node.Rotation = Quaternion.FromAngles(0, Current.Bearing - bearing, 0) * Node.Rotation;
        Place();
    }

    private void Place()
    {
        var view = Current;
        Node.Position = _centre + Quaternion.FromAngles(0, view.Bearing, 0) * view.Offset;
        Focus.Position = _lead + view.Aim;
        Rotater.OfssetToAimVictims = view.Aim;
    }

    private Vector3 MiddleOfTheLiving()
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < Survivors.Count; i++)
        {
            if (!Survivors[i].isDead)
                (sum, count) = (sum + Survivors[i].Node.Position, count + 1);
        }

        return count > 0 ? sum / count : _lead;
    }

    private readonly record struct Placement(float Bearing, Vector3 Offset, Vector3 Aim)
    {
        public static Placement Of(CameraView view) =>
            new(view.Bearing, new Vector3(0, view.Height, view.Distance), view.Aim);

        public Placement Mix(Placement other, float share) => new(
            Scalar.Mix(Bearing, other.Bearing, share), Offset.Mix(other.Offset, share), Aim.Mix(other.Aim, share));
    }
}

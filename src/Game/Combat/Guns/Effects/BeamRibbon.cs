namespace LastLift.Combat;

/// <summary>Draws one strand of a beam gun's beam between the beam's two ends.</summary>
public sealed class BeamRibbon : Behaviour
{
    private const int CoilPoints = 96;
    private const float CoilTurns = 6;
    private const float CoilSpeed = 26;
    private const float ThrobSpeed = 55;
    private const float ThrobDepth = 0.18f;

    private IShooter _gun = null!;
    private (float Start, float End) _width;

    public required LineView Line { get; init; }

    /// <summary>Above 0 the strand winds round the beam, this far from it for each unit of its own width.</summary>
    public float Coil { get; init; }

    /// <summary>Radians that a winding strand is ahead of its fellows.</summary>
    public float Phase { get; init; }

    protected override void OnStarted()
    {
        _gun = Node.GetAbove<IShooter>()!;
        _width = (Line.Width, Line.EndWidth ?? Line.Width);
    }

    protected override void OnAfterFrame()
    {
        Line.Points.Clear();
        if (_gun.beamEnd is not { } end)
            return;

        var throb = 1 + ThrobDepth * MathF.Sin(Time.Now * ThrobSpeed);
        (Line.Width, Line.EndWidth) = (_width.Start * throb, _width.End * throb);
        var count = Coil > 0 ? CoilPoints : 2;
        for (var i = 0; i < count; i++)
            Line.Points.Add(PointAt(i / (count - 1f), end.Position));
    }

    // Points crowd towards the muzzle, where perspective makes the beam largest.
    private Vector3 PointAt(float share, Vector3 end)
    {
        var along = share * share * share;
        var (sine, cosine) = MathF.SinCos(share * CoilTurns * MathF.Tau - Time.Now * CoilSpeed + Phase);
        var radius = Coil * float.Lerp(_width.Start, _width.End, along);
        return Vector3.Lerp(Node.Position, end, along) + (Node.Right * cosine + Node.Up * sine) * radius;
    }
}

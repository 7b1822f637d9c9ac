namespace LastLift.Desktop;

/// <summary>Finds the viewpoint from which a model fills its portrait.</summary>
internal sealed class PortraitFraming
{
    private const float FieldOfView = 20;
    private const float Filled = 0.92f;
    private const int TurnsTried = 12;

    private readonly Vector3 _middle;
    private readonly Vector2 _shift;
    private readonly float _span;

    public PortraitFraming(Portrait portrait, Node model)
    {
        var bounds = model.MeshBounds();
        _middle = bounds.Centre;
        _span = MathF.Max(bounds.Size.Length(), 0.01f);
        Vector3[] points =
        [
            .. model.AllBelow<MeshView>()
                .Where(view => view.Enabled)
                .SelectMany(view => view.Mesh.Positions.Select(view.Node.ToWorldPoint)),
        ];

        // Moving in changes the perspective, so the fit is measured again from where it arrived.
        for (var round = 0; round < 3 && points.Length > 0; round++)
        {
            var seen = Outline(portrait, points);
            _shift += seen.Centre.XY * new Vector2((float)portrait.Width / portrait.Height, 1) * _span / 2;
            _span *= MathF.Max(0.01f, MathF.Max(seen.Size.X, seen.Size.Y) / 2 / Filled);
        }
    }

    /// <summary>The view of the model when it has turned on by some degrees; in truth the view goes round it.</summary>
    public Viewpoint View(Portrait portrait, float turned)
    {
        var rotation = Quaternion.FromAngles(portrait.Pitch, -portrait.Yaw - turned, -portrait.Tilt);
        var focus = _middle + rotation * new Vector3(_shift, 0);
        return Viewpoint.Framing(focus, rotation, _span, FieldOfView, portrait.Size);
    }

    /// <summary>
    /// The part of the picture, from -1 to 1, that the points take up in any turn that they will make.
    /// </summary>
    private Bounds Outline(Portrait portrait, Vector3[] points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var turn = 0; turn < (portrait.TurnSpeed == 0 ? 1 : TurnsTried); turn++)
        {
            var toClip = View(portrait, 360f * turn / TurnsTried).WorldToClip;
            foreach (var point in points)
            {
                var clip = Vector4.Transform(point, toClip);
                var seen = clip.AsVector3() / clip.W;
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        return new Bounds(min, max);
    }
}

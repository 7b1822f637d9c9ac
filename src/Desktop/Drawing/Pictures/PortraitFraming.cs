namespace LastLift.Desktop;

/// <summary>Finds the viewpoint from which a model fills its portrait.</summary>
internal static class PortraitFraming
{
    private const float FieldOfView = 20;
    private const float Filled = 0.92f;
    private const int Rounds = 3;
    private const float SmallestSpan = 0.01f;

    public static Viewpoint Fit(Portrait portrait, Node model)
    {
        Vector3[] points =
        [
            .. model.AllBelow<MeshView>()
                .Where(view => view.Enabled)
                .SelectMany(view => view.Mesh.Positions.Select(view.Node.ToWorldPoint)),
        ];
        var bounds = Bounds.Around(points);
        var (focus, span) = (bounds.Centre, bounds.Size.Length());

        // The model stays as it is, and the view goes round it the other way.
        var rotation = Quaternion.FromAngles(portrait.Pitch, -portrait.Yaw, -portrait.Tilt);

        // Moving in changes the perspective, so the fit is measured again from where it arrived.
        for (var round = 0; round < Rounds; round++)
        {
            var seen = InPicture(points, View());
            focus += rotation * new Vector3(seen.Centre.XY * portrait.Size / portrait.Height * span / 2, 0);
            span *= MathF.Max(seen.Size.X, seen.Size.Y) / 2 / Filled;
        }

        return View();

        Viewpoint View() =>
            Viewpoint.Framing(focus, rotation, MathF.Max(span, SmallestSpan), FieldOfView, portrait.Size);
    }

    /// <summary>The part of the picture, from -1 to 1, that the points take up.</summary>
    private static Bounds InPicture(Vector3[] points, in Viewpoint view)
    {
        var toClip = view.WorldToClip;
        return Bounds.Around(Array.ConvertAll(points, point =>
        {
            var clip = Vector4.Transform(point, toClip);
            return clip.AsVector3() / clip.W;
        }));
    }
}

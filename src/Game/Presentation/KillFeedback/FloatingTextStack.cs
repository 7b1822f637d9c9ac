namespace LastLift.Presentation;

/// <summary>Finds room for kill texts: one that would cover another goes on the line above it.</summary>
public sealed class FloatingTextStack
{
    // In the units of a text of scale 1.
    private const float LineHeight = 0.45f;
    private const float LineWidth = 2;

    private const float ReadableSeconds = 0.9f;

    private readonly List<(Vector3 Position, float Time)> _taken = [];

    public Vector3 TakePlace(Vector3 wanted, float scale, Camera camera)
    {
        _taken.RemoveAll(static place => Time.Now - place.Time > ReadableSeconds);
        for (var lifts = 0; lifts <= 2 * _taken.Count && IsTaken(wanted, scale, camera); lifts++)
            wanted += camera.Node.Up * (LineHeight * scale);

        _taken.Add((wanted, Time.Now));
        return wanted;
    }

    private bool IsTaken(Vector3 position, float scale, Camera camera)
    {
        var point = camera.ToScreen(position).XY;
        var corner = position + camera.Node.Rotation * new Vector3(LineWidth, 0.9f * LineHeight, 0) * scale;
        var room = camera.ToScreen(corner).XY - point;
        foreach (var place in _taken)
        {
            if (Vector2.LessThanAll(Vector2.Abs(camera.ToScreen(place.Position).XY - point), room))
                return true;
        }

        return false;
    }
}

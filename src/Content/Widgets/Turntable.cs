namespace LastLift.Content;

/// <summary>
/// Centres and scales the model that is put under its only child, and swings it slowly from side to side.
/// </summary>
public sealed class Turntable : Behaviour
{
    private const float RestingYaw = 125;
    private const float Swing = 32;

    private Node? _fitted;

    /// <summary>What the model's longest side comes to.</summary>
    public required float Size { get; init; }

    protected override void OnAfterFrame()
    {
        var point = Node.Children[0];
        if (point.Children is [.., var newest] && newest != _fitted)
            Fit(point, _fitted = newest);

        Node.LocalAngles = new Vector3(0, RestingYaw + Swing * MathF.Sin(Time.RealNow * 0.9f), 0);
    }

    // Measured in the point's own space: on screen the stand may be scaled to nothing at this moment.
    private void Fit(Node point, Node model)
    {
        var bounds = model.MeshBoundsInParent();
        var scale = Size / MathF.Max(0.01f, MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y * 1.25f, bounds.Size.Z)));
        point.LocalScale = new Vector3(scale);
        point.LocalPosition = -bounds.Centre * scale;
    }
}

namespace LastLift.Engine;

/// <summary>A property of a node, or of something it carries, that a clip can drive. Make each one once.</summary>
public class Channel(Func<Node, Vector4> read, Action<Node, Vector4> write)
{
    public static readonly Channel Position =
        OfVector(node => node.LocalPosition, (node, to) => node.LocalPosition = to);
    public static readonly Channel Scale = OfVector(node => node.LocalScale, (node, to) => node.LocalScale = to);

    /// <summary>
    /// Keyed as angles, so that a track can spin past half a turn, and cross-faded by the shortest arc.
    /// </summary>
    public static readonly Channel Rotation = new RotationChannel();

    /// <summary>The node's switch: on from half way between a key of 0 and a key of 1.</summary>
    public static readonly Channel Active =
        OfNumber(node => node.Active ? 1 : 0, (node, to) => node.Active = to >= 0.5f);

    public static Channel OfNumber(Func<Node, float> read, Action<Node, float> write) =>
        new(node => new Vector4(read(node)), (node, to) => write(node, to.X));

    public static Channel OfVector(Func<Node, Vector3> read, Action<Node, Vector3> write) =>
        new(node => read(node).AsVector4(), (node, to) => write(node, to.AsVector3()));

    public static Channel OfColor(Func<Node, Color> read, Action<Node, Color> write) =>
        new(node => read(node).ToVector(), (node, to) => write(node, new Color(to.X, to.Y, to.Z, to.W)));

    internal Vector4 Read(Node node) => read(node);

    /// <summary>Writes a keyed value, a share of the way from what <see cref="Read"/> gave earlier.</summary>
    internal virtual void Write(Node node, Vector4 keyed, Vector4 from, float share) =>
        write(node, share >= 1 ? keyed : Vector4.Lerp(from, keyed, share));

    private sealed class RotationChannel() : Channel(node => node.LocalRotation.AsVector4(), (_, _) => { })
    {
        internal override void Write(Node node, Vector4 keyed, Vector4 from, float share)
        {
            var rotation = Quaternion.FromAngles(keyed.AsVector3());
            node.LocalRotation = share >= 1 ? rotation : Quaternion.Lerp(from.AsQuaternion(), rotation, share);
        }
    }
}

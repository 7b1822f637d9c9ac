namespace LastLift.Engine;

/// <summary>
/// What a clip shows at one moment. A target is the name of a node under the animated one, or
/// <see cref="Self"/>. Values are local, and a later one replaces an earlier one for the same target and channel.
/// </summary>
public sealed class Pose
{
    public const string Self = "";

    internal OrderedDictionary<(string Target, Channel Channel), Vector4> Values { get; } = [];

    public Pose At(string target, Vector3 position) => Set(target, Channel.Position, position);

    public Pose Turned(string target, Vector3 angles) => Set(target, Channel.Rotation, angles);

    public Pose Turned(string target, float x = 0, float y = 0, float z = 0) => Turned(target, new Vector3(x, y, z));

    public Pose Scaled(string target, Vector3 scale) => Set(target, Channel.Scale, scale);

    public Pose Scaled(string target, float scale) => Scaled(target, new Vector3(scale));

    /// <summary>Not for <see cref="Self"/>: a node that is switched off no longer animates.</summary>
    public Pose Shown(string target, bool shown) => Set(target, Channel.Active, shown ? 1 : 0);

    public Pose Set(string target, Channel channel, float value) => Set(target, channel, new Vector4(value));

    public Pose Set(string target, Channel channel, Vector3 value) => Set(target, channel, value.AsVector4());

    public Pose Set(string target, Channel channel, Color value) => Set(target, channel, value.ToVector());

    public Pose Set(string target, Channel channel, Vector4 value)
    {
        Values[(target, channel)] = value;
        return this;
    }
}

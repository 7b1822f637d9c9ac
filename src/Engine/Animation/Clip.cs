namespace LastLift.Engine;

/// <summary>
/// Poses keyed over time, with named events. Build it once and share it. What a clip does not key keeps its value.
/// </summary>
public sealed class Clip(string name, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    public string Name => name;

    /// <summary>A loop's last pose should repeat its first.</summary>
    public bool Loops => loops;

    /// <summary>The time of the last key or event.</summary>
    public float Seconds { get; private set; }

    internal ListView<Track> Tracks => new(_tracks);
    internal ListView<(float Time, string Name)> Events => new(_events);

    /// <summary>
    /// Adds a pose. Without an ease the motion flows through the keys; with one, that is how this pose is reached.
    /// Two keys at one time make a cut.
    /// </summary>
    public Clip Key(float time, Pose pose, Ease? ease = null)
    {
        foreach (var ((target, channel), value) in pose.Values)
            TrackOf(target, channel).Add(time, value, ease);
        return Lasting(time);
    }

    /// <summary>Raises whatever the player of the clip has bound to the name with <see cref="Animated.On"/>.</summary>
    public Clip Event(float time, string eventName)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, eventName));
        return Lasting(time);
    }

    /// <summary>Holds the last pose until the given time.</summary>
    public Clip Lasting(float seconds)
    {
        Seconds = MathF.Max(Seconds, seconds);
        return this;
    }

    /// <summary>
    /// Puts a node tree into the clip's pose at a time, without playing it: for portraits and statues.
    /// </summary>
    public void Apply(Node root, float time) => new BoundClip(this, root).Show(time, fade: 1);

    private Track TrackOf(string target, Channel channel)
    {
        var track = _tracks.Find(track => track.Target == target && track.Channel == channel);
        if (track is null)
            _tracks.Add(track = new Track(target, channel, loops));
        return track;
    }
}

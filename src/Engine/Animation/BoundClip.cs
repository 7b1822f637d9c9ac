namespace LastLift.Engine;

/// <summary>A clip whose targets have been looked up in one node tree.</summary>
internal sealed class BoundClip
{
    private readonly Node[] _targets;
    private readonly Vector4[] _fadeFrom;

    public BoundClip(Clip clip, Node root)
    {
        Clip = clip;
        _targets = [.. clip.Tracks.Select(track => Find(track.Target))];
        _fadeFrom = new Vector4[_targets.Length];

        Node Find(string target) => target == Pose.Self
            ? root
            : root.Find(target)
                ?? throw new InvalidOperationException(
                    $"Clip \"{clip.Name}\" finds no \"{target}\" under {root.Path}.");
    }

    public Clip Clip { get; }

    /// <summary>Notes how the targets stand now, whoever put them there, as the start of a cross-fade.</summary>
    public void BeginFade()
    {
        for (var i = 0; i < _targets.Length; i++)
            _fadeFrom[i] = Clip.Tracks[i].Channel.Read(_targets[i]);
    }

    public void Show(float time, float fade)
    {
        for (var i = 0; i < _targets.Length; i++)
        {
            var track = Clip.Tracks[i];
            track.Channel.Write(_targets[i], track.At(time), _fadeFrom[i], fade);
        }
    }
}

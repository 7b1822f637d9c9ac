namespace LastLift.Meta;

/// <summary>Keeps one moving model under its node, for the studio there to film.</summary>
public sealed class PreviewPlayer : Component
{
    private Node? _playing;

    public void Play(Func<Node> clip)
    {
        Stop();
        _playing = Node.Adopt(clip());
    }

    public void Stop()
    {
        _playing?.Active = false;
        _playing?.Destroy();
        _playing = null;
    }
}

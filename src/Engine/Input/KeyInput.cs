namespace LastLift.Engine;

/// <summary>The keys typed since the last frame. The game is played without them; development aids read them.</summary>
public sealed class KeyInput
{
    private readonly List<char> _reported = [];
    private readonly List<char> _thisFrame = [];

    public void Type(char key) => _reported.Add(key);

    public bool WentDown(char key) => _thisFrame.Contains(key);

    internal void Dispatch()
    {
        _thisFrame.Clear();
        _thisFrame.AddRange(_reported);
        _reported.Clear();
    }
}

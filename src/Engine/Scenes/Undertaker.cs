namespace LastLift.Engine;

/// <summary>Carries out, at the end of a frame, the destructions that have fallen due.</summary>
internal sealed class Undertaker
{
    private readonly List<(Node Node, double Due)> _nodes = [];
    private readonly List<Component> _components = [];

    public void Add(Node node, float afterSeconds) => _nodes.Add((node, Time.Clock.Now + afterSeconds));

    public void Add(Component component) => _components.Add(component);

    // By index, because a destruction callback may ask for more.
    public void Sweep()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Bury();
            _components[i].Node.Remove(_components[i]);
        }

        _components.Clear();
        for (var i = 0; i < _nodes.Count; i++)
        {
            if (_nodes[i].Due <= Time.Clock.Now)
                _nodes[i].Node.DestroyNow();
        }

        _nodes.RemoveAll(static entry => !entry.Node.IsAlive);
    }
}

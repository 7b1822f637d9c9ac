namespace LastLift.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform and a list of components. A new node is detached and
/// inert, so a template can be built whole; it comes alive when it is put under a node that is on the stage.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isStageRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A child made by <see cref="Child(string, Vector3)"/> starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Disturbed?.Invoke();
        }
    }

    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(_children);
    public ListView<Component> Components => new(_components);

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True while the node is on the stage and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later siblings of the UI are drawn on top.</summary>
    public int ChildIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshActivity();
        return component;
    }

    public Node Child(string name, Vector3 position = default) =>
        Adopt(new Node(name) { Layer = Layer, LocalPosition = position });

    /// <summary>Puts a node under this one, keeping its local placement, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Puts a component's node under this one, keeping its local placement.</summary>
    public T Adopt<T>(T component) where T : Component
    {
        component.Node.SetParent(this);
        return component;
    }

    /// <summary>Moves the node under another; null means the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Stage.Scene;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale.DividedBy(parent.WorldScale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Undertaker.Add(this, afterSeconds: 0);

    public void Destroy(float afterSeconds) => World.Current.Undertaker.Add(this, afterSeconds);

    public override string ToString() => Path;

    internal static Node StageRoot(string name) => new(name) { _isStageRoot = true, ActiveInScene = true };

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Active = false;
        Bury();
        Parent?._children.Remove(this);
    }

    private protected virtual void OnParentChanged() { }

    /// <summary>
    /// Takes a dead tree apart, so that whoever still holds one piece does not keep all of it in memory.
    /// </summary>
    internal void Dismantle()
    {
        foreach (var child in _children)
            child.Dismantle();
        _children.Clear();
        _components.Clear();
    }

    private void Bury()
    {
        IsAlive = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Bury();
        for (var i = 0; i < _children.Count; i++)
            _children[i].Bury();
    }

    // Flags first, callbacks second: a component that wakes can already find every other one of its tree.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        var woken = World.Current.ComponentScratch;
        var first = woken.Count;
        SpreadActivity(woken);
        var end = woken.Count;
        for (var i = first; i < end; i++)
            woken[i].RefreshActivity();
        woken.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive => IsAlive && _active && (_isStageRoot || Parent is { ActiveInScene: true });

    private void SpreadActivity(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }
}

namespace LastLift.Engine;

/// <summary>Something a node carries. It hears of its own life; <see cref="Behaviour"/> also hears of frames.</summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True while the component is enabled and its node is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_node is not null)
                RefreshActivity();
        }
    }

    /// <summary>The first component on the same node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => Node.Get<T>();

    public bool Has<T>() where T : class => Node.Has<T>();

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => World.Current.Undertaker.Add(this);

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    /// <summary>Runs once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, and only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    private protected virtual void JoinFrames() { }

    private protected virtual void LeaveScene() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");

        _node = node;
    }

    internal void RefreshActivity()
    {
        if (!_created && IsAlive && Node.ActiveInScene)
        {
            _created = true;
            Call(static self => self.OnCreated());
        }

        // Read after the creation callback, which may have switched the node off again.
        var inScene = IsAlive && Node.ActiveInScene;
        if (!inScene)
            LeaveScene();
        if (IsRunning == (inScene && _enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            JoinFrames();
            Call(static self => self.OnEnabled());
        }
        else
        {
            Call(static self => self.OnDisabled());
        }
    }

    internal void Bury()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        RefreshActivity();
        if (_created)
            Call(static self => self.OnDestroyed());
    }

    private void Call(Action<Component> callback) => Log.Guard(this, callback);
}

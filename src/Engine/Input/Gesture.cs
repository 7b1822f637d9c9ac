namespace LastLift.Engine;

/// <summary>One press from start to end: decides whether it is a click or a drag, and tells the listeners.</summary>
internal sealed class Gesture
{
    /// <summary>How far a press on a button may wander before the scroll view round it takes over.</summary>
    private const float DragThreshold = 20;

    private readonly Vector2 _start;
    private readonly Node? _dragTarget;
    private Node? _pressed;
    private bool _dragging;

    public Gesture(Node? hit, PointerEvent pointer)
    {
        _start = pointer.Position;
        _pressed = ListenerOf<IPressListener>(hit);
        _dragTarget = ListenerOf<IDragListener>(hit);
        Tell<IPressListener, PointerEvent>(_pressed, pointer, static (listener, at) => listener.OnPress(at));
    }

    /// <summary>The nearest node, from this one up, with a running listener of a kind.</summary>
    public static Node? ListenerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    public static void Tell<T, TValue>(Node? node, TValue value, Action<T, TValue> call) where T : class
    {
        // By index, because a listener may add components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T listener && node.Components[i].IsRunning)
                Log.Guard(listener, value, call);
        }
    }

    public void Move(PointerEvent pointer)
    {
        if (_dragTarget is null)
            return;

        if (!_dragging)
        {
            var takesOver = _pressed != _dragTarget;
            if (takesOver && Vector2.Distance(_start, pointer.Position) < DragThreshold)
                return;

            _dragging = true;
            if (takesOver)
                LetGo(pointer);
            Tell<IDragListener, PointerEvent>(
                _dragTarget, new PointerEvent(_start), static (listener, at) => listener.OnDragBegan(at));
        }

        Tell<IDragListener, PointerEvent>(_dragTarget, pointer, static (listener, at) => listener.OnDrag(at));
    }

    public void End(PointerEvent pointer, Node? hit)
    {
        var clicked = _pressed == ListenerOf<IPressListener>(hit) ? _pressed : null;
        LetGo(pointer);
        Tell<IClickListener, PointerEvent>(clicked, pointer, static (listener, at) => listener.OnClick(at));
        if (_dragging)
            Tell<IDragListener, PointerEvent>(_dragTarget, pointer, static (listener, at) => listener.OnDragEnded(at));
    }

    private void LetGo(PointerEvent pointer)
    {
        Tell<IPressListener, PointerEvent>(_pressed, pointer, static (listener, at) => listener.OnRelease(at));
        _pressed = null;
    }
}

namespace LastLift.Engine;

/// <summary>One press from start to end: decides whether it is a click or a drag, and tells the handlers.</summary>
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
        _pressed = HandlerOf<IPressHandler>(hit);
        _dragTarget = HandlerOf<IDragHandler>(hit);
        Tell<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, at) => handler.OnPress(at));
    }

    /// <summary>The nearest node, from this one up, with a running handler of a kind.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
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
        // By index, because a handler may add components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
                Log.Guard(handler, value, call);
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
            Tell<IDragHandler, PointerEvent>(
                _dragTarget, new PointerEvent(_start), static (handler, at) => handler.OnDragBegan(at));
        }

        Tell<IDragHandler, PointerEvent>(_dragTarget, pointer, static (handler, at) => handler.OnDrag(at));
    }

    public void End(PointerEvent pointer, Node? hit)
    {
        var clicked = _pressed == HandlerOf<IPressHandler>(hit) ? _pressed : null;
        LetGo(pointer);
        Tell<IClickHandler, PointerEvent>(clicked, pointer, static (handler, at) => handler.OnClick(at));
        if (_dragging)
            Tell<IDragHandler, PointerEvent>(_dragTarget, pointer, static (handler, at) => handler.OnDragEnded(at));
    }

    private void LetGo(PointerEvent pointer)
    {
        Tell<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, at) => handler.OnRelease(at));
        _pressed = null;
    }
}

/*
 * Turns drag callbacks into a press point, a current point and events. OnDragBegan sets both
 * points and arms a flag; the first OnDrag after it raises one swipe event and then
 * clickDownAction, and each OnDrag ends with clickHoldAction.
 */
namespace Veravi;

/// <summary>Reads drags on its rectangle as swipes, and as a stick that is pushed from where the drag began.</summary>
public sealed class PlayerMovment : Singleton<PlayerMovment>, IDragListener
{
    private bool _awaitsFirstMove;

    public event Action? leftSwipeAction;
    public event Action? rightSwipeAction;
    public event Action? upSwipeAction;
    public event Action? downSwipeAction;
    public event Action? clickDownAction;
    public event Action? clickHoldAction;
    public event Action? clickUpAction;

    /// <summary>1 while the pointer is to the right of the press, otherwise -1.</summary>
    public float curentDir { get; private set; }

    public Vector3 clickPosition { get; private set; }
    public Vector3 position { get; private set; }
    public Vector3 MovePos => position - clickPosition;
    public float moveX => MovePos.X;
    public float moveY => MovePos.Y;

    /// <summary>
    /// A larger sensivite weakens the push: a move of 50 at 100 gives 0.5. The result is not capped
    /// at 1.
    /// </summary>
    public Vector3 Jostick(float sensivite) => MovePos / sensivite;

    public float HorizontalJostick(float sensivite) => moveX / sensivite;

    public float VerticalJostick(float sensivite) => moveY / sensivite;

    public void OnDragBegan(PointerEvent pointer)
    {
        position = clickPosition = new Vector3(pointer.Position, 0);
        _awaitsFirstMove = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        position = new Vector3(pointer.Position, 0);
        if (_awaitsFirstMove)
        {
            _awaitsFirstMove = false;
            SwipeOf(pointer.Delta)?.Invoke();
            clickDownAction?.Invoke();
        }

        curentDir = moveX > 0 ? 1 : -1;
        clickHoldAction?.Invoke();
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        // Cleared before the event, so handlers of clickUpAction already read a MovePos of zero.
        position = clickPosition = Vector3.Zero;
        clickUpAction?.Invoke();
    }

    private Action? SwipeOf(Vector2 delta)
    {
        // A tie counts as vertical, so a delta of (3, 3) is an up swipe.
        if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            return delta.X > 0 ? rightSwipeAction : leftSwipeAction;

        return delta.Y > 0 ? upSwipeAction : downSwipeAction;
    }
}

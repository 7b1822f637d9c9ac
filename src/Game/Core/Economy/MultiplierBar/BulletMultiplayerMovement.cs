/*
 * Moves the marker towards one border and turns it round on the first frame that finds it there or
 * beyond. MultiplayerPanelScale reads its position and MoveRight afterwards to pick the segment.
 * Stop is final, as nothing clears its flag.
 */
namespace LastLift.Core;

/// <summary>The marker that runs to and fro along the multiplier bar, in real time.</summary>
public sealed class BulletMultiplayerMovement : UiComponent
{
    private bool _isStopped;

    public required UiRect LeftBorder { get; init; }
    public required UiRect RightBorder { get; init; }
    public float MovementSpeed { get; init; } = 5;
    public bool MoveRight { get; private set; } = true;
    public UiRect RectTransform => Rect;

    public void Stop() => _isStopped = true;

    protected override void OnFrame()
    {
        if (_isStopped)
            return;

        // Turning comes before the move, so the goal below already lies on the new side.
        if (MoveRight ? Rect.Offset.X >= RightBorder.Offset.X : Rect.Offset.X <= LeftBorder.Offset.X)
            MoveRight = !MoveRight;

        var goal = (MoveRight ? RightBorder : LeftBorder).Offset.AsVector3();
        Rect.Offset = Rect.Offset.AsVector3().Approach(goal, Time.RealDelta * MovementSpeed).XY;
    }
}

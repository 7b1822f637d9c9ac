namespace LastLift.Core;

/// <summary>Follows the marker from segment to segment of the multiplier bar.</summary>
public sealed class MultiplayerPanelScale : Behaviour
{
    private int _currentMoneyMultiplierIndex;

    public event Action<MoneyMultiplier>? OnMultipliyerChange;

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<MoneyMultiplier> Multipliyers { get; init; }

    public required BulletMultiplayerMovement BulletMovement { get; init; }

    private MoneyMultiplier Current => Multipliyers[_currentMoneyMultiplierIndex];

    protected override void OnStarted() => EnterCurrent();

    // After the marker has moved, so that a click stops it in the segment that is paid.
    protected override void OnAfterFrame()
    {
        var x = BulletMovement.RectTransform.Offset.X;
        var movesRight = BulletMovement.MoveRight;
        while (movesRight && _currentMoneyMultiplierIndex < Multipliyers.Count - 1 && Current.RightPoint.Offset.X < x)
            MoveBy(1);
        while (!movesRight && _currentMoneyMultiplierIndex > 0 && Current.LeftPoint.Offset.X > x)
            MoveBy(-1);
    }

    private void MoveBy(int segments)
    {
        Current.Exit();
        _currentMoneyMultiplierIndex += segments;
        EnterCurrent();
    }

    private void EnterCurrent()
    {
        Current.Enter();
        OnMultipliyerChange?.Invoke(Current);
    }
}

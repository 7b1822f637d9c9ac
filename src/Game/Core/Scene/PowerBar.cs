namespace Veravi.UI;

/// <summary>A bar whose arrow swings from end to end until its power is read.</summary>
public sealed class PowerBar : UiComponent
{
    private float power = -1;
    private float width;
    private int stepDir = 1;
    private bool move = true;

    static PowerBar() => StaticState.OnReset(() => Instance = null);

    public static PowerBar? Instance { get; private set; }

    public required Image Arrow { get; init; }
    public float Speed { get; init; } = 2;

    /// <summary>1 in the middle and 0 at either end. Reading it stops the arrow.</summary>
    public float Power
    {
        get
        {
            move = false;
            return MathF.Abs(MathF.Abs(power) - 1);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted() => width = Rect.Size.X;

    protected override void OnFrame()
    {
        if (!move)
            return;

        if (MathF.Abs(power) >= 1)
            stepDir = power >= 1 ? -1 : 1;
        power += Speed * Time.Delta * stepDir;
        Arrow.Node.LocalPosition = new Vector3(width * 0.5f * power, Arrow.Node.LocalPosition.Y, 0);
    }
}

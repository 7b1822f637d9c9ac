namespace LastLift.Rewards;

/// <summary>Shows the stretch of a reel's strip that is in its window, with a few images that take turns.</summary>
public sealed class ReelStrip : Behaviour
{
    private const float StopOvershoot = 0.35f;
    private const float SettleSeconds = 0.35f;

    private static readonly Vector2 Flattening = new(0.06f, 0.2f);

    private float _overshoot;

    public required Slot Reel { get; init; }

    /// <summary>The symbols' pictures, evenly spaced along the strip.</summary>
    public required Picture?[] Symbols { get; init; }

    /// <summary>An odd number; the middle one is nearest to the pay line.</summary>
    public required Image[] Cells { get; init; }

    public required float CellHeight { get; init; }

    protected override void OnCreated() => Reel.Stopped += () =>
        Tween.Between(Node, StopOvershoot, 0, SettleSeconds, cells => _overshoot = cells).Eased(Ease.OutBack);

    protected override void OnAfterFrame()
    {
        var position = Reel.Offset * Symbols.Length + _overshoot;
        var first = (int)MathF.Round(position) - Cells.Length / 2;
        for (var i = 0; i < Cells.Length; i++)
        {
            var above = first + i - position;
            Cells[i].Sprite = Symbols[(int)Scalar.Wrap(first + i, Symbols.Length)];
            Cells[i].Rect.Offset = new Vector2(0, above * CellHeight);

            // Flattened towards the window's edges, as on a drum.
            var lost = Flattening * (above * above);
            Cells[i].Node.LocalScale = new Vector3(1 - lost.X, MathF.Max(0, 1 - lost.Y), 1);
        }
    }
}

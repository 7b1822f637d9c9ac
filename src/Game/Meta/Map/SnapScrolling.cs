/*
 * Moves the scroll view's content so that one card rests in the middle. Initialize records the
 * offset that centres each card, and until then a step does nothing. After that, each step scales
 * the cards, picks the nearest one, announces it if it changed, and then glides towards a card
 * unless a drag is under way. A drag, the wheel and Turn only change the state that the next step
 * reads.
 */
namespace LastLift.Meta;

/// <summary>Makes a horizontal scroll view a carousel: it settles on the nearest card and shrinks the others.</summary>
public sealed class SnapScrolling : Behaviour, IDragListener, IWheelListener
{
    private const float CoastingSpeed = 400;

    private Vector2[] pansPos = [];
    private int selectedPanID;
    private bool isScrolling;

    // The card that the wheel or an arrow has asked for, until it is the nearest.
    private int? _wanted;

    public event Action<int>? SelectedMapChange;

    public required ScrollView ScrollRect { get; init; }
    public required Node[] Cells { get; init; }

    /// <summary>With <see cref="ScaleOffset"/>, how far from the middle a card starts to shrink.</summary>
    public required int PanOffset { get; init; }

    public required float ScaleOffset { get; init; }
    public required float SnapSpeed { get; init; }
    public required float ScaleSpeed { get; init; }
    public float MinScale { get; init; } = 0.8f;

    public int LastSelectedPanId { get; private set; }

    private float X
    {
        get => ScrollRect.Content.Offset.X;
        set => ScrollRect.Content.Offset = ScrollRect.Content.Offset with { X = value };
    }

    public void Initialize(int choosedCellIndex)
    {
        // Moving the content by the opposite of a card's position centres that card. The offsets
        // must be recorded before ChooseCell reads them.
        pansPos = Array.ConvertAll(Cells, cell => -cell.LocalPosition.XY);
        ChooseCell(choosedCellIndex);
    }

    /// <summary>
    /// Jumps without a glide; the next step finds the new nearest card and raises the event.
    /// </summary>
    public void ChooseCell(int choosedCellIndex) => X = pansPos[choosedCellIndex].X;

    /// <summary>Glides on by a number of cards; back for a negative one.</summary>
    public void Turn(int cards) => _wanted = Math.Clamp((_wanted ?? selectedPanID) + cards, 0, Cells.Length - 1);

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        // A drag switches inertia on, and its end leaves it as it is, so that a flick can coast
        // until Settle stops it.
        ScrollRect.Inertia |= scroll;
        _wanted = null;
    }

    void IDragListener.OnDragBegan(PointerEvent pointer) => Scrolling(true);

    void IDragListener.OnDrag(PointerEvent pointer) { }

    void IDragListener.OnDragEnded(PointerEvent pointer) => Scrolling(false);

    /// <summary>
    /// Only the sign counts: 3 notches in one event turn one card back.
    /// </summary>
    void IWheelListener.OnWheel(float notches) => Turn(-MathF.Sign(notches));

    protected override void OnStep()
    {
        if (pansPos.Length == 0)
            return;

        ScaleAndSelect();
        if (selectedPanID != LastSelectedPanId)
        {
            // Stored before the event, so a listener that reads it finds the new card.
            LastSelectedPanId = selectedPanID;
            SelectedMapChange?.Invoke(selectedPanID);
        }

        if (!isScrolling)
            Settle();
    }

    private static float Toward(float from, float to, float speed) =>
        float.Lerp(from, to, Scalar.Smooth(speed * Time.Delta));

    private void ScaleAndSelect()
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Cells.Length; i++)
        {
            var distance = MathF.Abs(X - pansPos[i].X);
            // On a tie the card with the lower index wins.
            if (distance < nearest)
                (nearest, selectedPanID) = (distance, i);

            // If the product of the offsets is 200, a card 100 away gets 2, cut to 1, and one 400
            // away gets 0.5, raised to a MinScale of 0.8. At distance 0 the float division gives
            // infinity, which is cut to 1.
            var target = Math.Clamp(ScaleOffset * PanOffset / distance, MinScale, 1);
            var scale = Toward(Cells[i].LocalScale.X, target, ScaleSpeed);
            Cells[i].LocalScale = new Vector3(scale, scale, 1);
        }
    }

    private void Settle()
    {
        var speed = MathF.Abs(ScrollRect.Velocity.X);
        // Offsets fall as the index rises, so these comparisons catch content at or beyond the
        // first or last card.
        if (speed < CoastingSpeed || X >= pansPos[0].X || X <= pansPos[^1].X)
            ScrollRect.Inertia = false;
        if (speed > CoastingSpeed)
            return;

        if (_wanted == selectedPanID)
            _wanted = null;
        // A requested card stays the target while others are nearer; otherwise the glide would
        // turn back to the card it is leaving.
        X = Toward(X, pansPos[_wanted ?? selectedPanID].X, SnapSpeed);
    }
}

namespace LastLift.Engine;

/// <summary>
/// A node of the UI: a rectangle anchored in its parent's, or in the screen when its parent is no rectangle.
/// Its <see cref="Node.Position"/> is the canvas point of its pivot, and moving the node moves the rectangle.
/// </summary>
public sealed class UiRect : Node
{
    private Place _place;
    private Vector2 _anchorPoint;
    private Vector2 _size;

    public UiRect(string name, Place place) : base(name) => Place = place;

    public Place Place
    {
        get => _place with { Offset = Offset };
        set
        {
            _place = value;
            Anchor(value.Offset);
        }
    }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY - _anchorPoint;
        set => LocalPosition = new Vector3(_anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size != value)
                Place = Place with { Size = _place.Size + value - _size };
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Area => new(-_size * _place.Pivot, _size * (Vector2.One - _place.Pivot));

    /// <summary>
    /// From the node's own space to the canvas. Depth is dropped, so a turn about y looks like a flip.
    /// </summary>
    public Matrix3x2 ToCanvas => new(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42);

    /// <summary>The upright rectangle that it covers on the canvas.</summary>
    public Rect OnCanvas => Area.Transformed(ToCanvas);

    private Rect ParentArea => Parent is UiRect parent ? parent.Area : new Rect(Vector2.Zero, Screen.Size);

    public UiRect Child(string name, Place place) => Adopt(new UiRect(name, place));

    /// <summary>Puts a rectangle under this one, keeping its place, and returns it.</summary>
    public UiRect Adopt(UiRect child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Tweens the anchored position.</summary>
    public Tween SlideTo(Vector2 offset, float seconds) =>
        Tween.Of(this, seconds, () => Offset, (from, share) => Offset = Vector2.Lerp(from, offset, share));

    private protected override void OnParentChanged() => Anchor(Offset);

    private void Anchor(Vector2 offset)
    {
        var parent = ParentArea;
        var anchors = new Rect(parent.At(_place.AnchorMin), parent.At(_place.AnchorMax));
        _anchorPoint = anchors.At(_place.Pivot);
        _size = anchors.Size + _place.Size;
        Offset = offset;
        foreach (var child in Children)
        {
            if (child is UiRect rect)
                rect.Anchor(rect.Offset);
        }
    }
}

namespace LastLift.Engine;

/// <summary>Keeps the active child rectangles in order, closing the gap when one is hidden.</summary>
public abstract class UiLayout : UiComponent
{
    private readonly List<UiRect> _children = [];

    public float Spacing { get; init; }

    /// <summary>Kept free before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>
    /// Makes the rectangle just large enough for its children, as the content of a scroll view must be.
    /// </summary>
    public bool FitsChildren { get; init; }

    /// <summary>Runs by itself in every frame; call it to read positions or sizes before that.</summary>
    public void Arrange()
    {
        _children.Clear();
        foreach (var child in Node.Children)
        {
            // A rectangle of no size is only a point that something else hangs on.
            if (child is not UiRect { Active: true } rect || rect.Size == Vector2.Zero)
                continue;

            rect.Get<UiLayout>()?.Arrange();
            _children.Add(rect);
        }

        Arrange(_children);
    }

    protected abstract void Arrange(List<UiRect> children);

    protected override void OnEnabled() => Arrange();

    protected override void OnAfterFrame() => Arrange();

    protected static void PutMiddle(UiRect child, Vector2 point) =>
        child.LocalPosition = new Vector3(point - child.Area.Centre, child.LocalPosition.Z);
}

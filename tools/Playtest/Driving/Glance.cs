namespace LastLift.Playtest;

/// <summary>
/// What a player sees of the UI. A path names a rectangle, optionally after some of its ancestors, as in
/// "Store/Close".
/// </summary>
public static class Glance
{
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The texts that are drawn now, bottom first; a popup's dimming does not hide those behind it.</summary>
    public static List<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The labels on screen whose text does not fit even at the smallest size.</summary>
    public static List<Label> Overflowing => [.. Labels.Where(label => label.Layout.Overflows)];

    /// <summary>The buttons that a click would work now.</summary>
    public static List<Button> Buttons =>
    [
        .. Shown().Select(item => item.Rect.Get<Button>()).OfType<Button>()
            .Where(button => button is { IsRunning: true, Usable: true } && PointOn(button.Rect) is not null),
    ];

    private static IEnumerable<Label> Labels =>
        Shown()
            .Select(item => item.Rect.Get<Label>()).OfType<Label>().Where(label => label.IsRunning && label.Text != "");

    public static bool Sees(string path) => Shown().Any(item => Matches(item.Rect, path));

    /// <summary>The text on or under the topmost shown rectangle of a path.</summary>
    public static string TextOf(string path) =>
        Shown().LastOrDefault(item => Matches(item.Rect, path)).Rect?.GetBelow<Label>()?.Text
        ?? throw new InvalidOperationException($"No text is shown at \"{path}\".");

    /// <summary>The rectangles of a path, topmost first, with those scrolled out of view.</summary>
    public static List<UiRect> Find(string path) =>
        [.. World.Current.Ui.Collect().Select(item => item.Rect).Where(rect => Matches(rect, path)).Reverse()];

    /// <summary>A point where a press lands on the rectangle, or null when it is hidden or covered.</summary>
    public static Vector2? PointOn(UiRect rect)
    {
        if (!World.Current.Pointer.ReachesUi)
            return null;

        var visible = World.Current.Ui.Collect().FirstOrDefault(item => item.Rect == rect);
        if (visible.Rect is null || visible.Visible.IsEmpty)
            return null;

        foreach (var point in Probes.Select(visible.Visible.At))
        {
            if (World.Current.Ui.HitAt(point) is { } hit && Receiver(hit) == Receiver(rect) && hit.IsWithin(rect))
                return point;
        }

        return null;
    }

    private static IPressListener? Receiver(Node node) => node.GetAbove<IPressListener>();

    private static List<UiItem> Shown() => [.. World.Current.Ui.Collect().Where(item => !item.Visible.IsEmpty)];

    private static bool Matches(Node node, string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (node.Name != names.Pop())
            return false;

        for (var above = node.Parent; above is not null && names.Count > 0; above = above.Parent)
        {
            if (above.Name == names.Peek())
                names.Pop();
        }

        return names.Count == 0;
    }
}

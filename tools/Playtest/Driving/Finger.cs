namespace LastLift.Playtest;

/// <summary>
/// Works the UI as a player does: by pressing the pointer where a thing is drawn. See <see cref="Glance"/>.
/// </summary>
/// <param name="runFrame">Plays one frame of the game.</param>
/// <param name="mouse">By default the game is told directly.</param>
public sealed class Finger(Action runFrame, IMouse? mouse = null)
{
    private const int MostScrolls = 30;

    public IMouse Mouse { get; } = mouse ?? new DirectMouse();

    /// <summary>Whether the path names a usable button that nothing covers.</summary>
    public bool CanClick(string path) => Aim(path) is not null;

    /// <summary>
    /// Clicks a button, after waiting for it to appear and scrolling to it. Throws if it stays out of reach.
    /// </summary>
    public void Click(string path, float patienceSeconds = 5)
    {
        var deadline = Time.RealNow + patienceSeconds;
        while (!TryClick(path))
        {
            if (Time.RealNow >= deadline)
            {
                var others = string.Join(
                    ", ", Glance.Buttons.Select(button => $"{button.Node.Parent?.Name}/{button.Node.Name}"));
                throw new InvalidOperationException($"\"{path}\" cannot be clicked. These can: {others}.");
            }

            runFrame();
        }
    }

    /// <summary>Clicks a button if it is within reach now, scrolling to it if need be.</summary>
    public bool TryClick(string path)
    {
        if (Aim(path) is null)
            ScrollTo(path);
        if (Aim(path) is not { } point)
            return false;

        // What is still springing in could slip from under the finger between the press and the release.
        Mouse.Press(point);
        runFrame();
        Mouse.Release(Aim(path) ?? point);
        runFrame();
        return true;
    }

    /// <summary>Presses and lets go at a canvas point, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Mouse.Press(point);
        runFrame();
        Mouse.Release(point);
        runFrame();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Mouse.Press(from);
        runFrame();
        for (var share = 0f; share < 1; runFrame())
        {
            share = MathF.Min(1, share + Time.RealDelta / seconds);
            Mouse.Move(Vector2.Lerp(from, to, share));
        }

        Mouse.Release(to);
        runFrame();
    }

    /// <summary>Turns the wheel over the list that holds a rectangle until the rectangle is well in view.</summary>
    public void ScrollTo(string path)
    {
        if (Glance.Find(path).FirstOrDefault() is not { } target
            || target.Parent?.GetAbove<ScrollView>() is not { Horizontal: false, IsRunning: true } list)
        {
            return;
        }

        var view = list.Rect.OnCanvas;
        for (var turn = 0; turn < MostScrolls && !view.Contains(target.OnCanvas.Centre); turn++)
        {
            if (World.Current.Ui.HitAt(view.Centre)?.IsWithin(list.Node) != true)
                return;

            Mouse.Move(view.Centre);
            Mouse.Wheel(MathF.Sign(target.OnCanvas.Centre.Y - view.Centre.Y) * 2);
            RunUntilStill(target);
        }
    }

    private static Vector2? Aim(string path) => Glance.Find(path)
        .Where(rect => rect.Get<Button>() is null or { IsRunning: true, Usable: true })
        .Select(Glance.PointOn)
        .FirstOrDefault(point => point is not null);

    private void RunUntilStill(Node node)
    {
        Vector3 before;
        do
        {
            before = node.Position;
            runFrame();
        }
        while (node.IsAlive && Vector3.Distance(before, node.Position) > 1);
    }
}

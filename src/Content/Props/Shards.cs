namespace LastLift.Content;

/// <summary>Cuts a slab into fragments, each a body that waits for a <see cref="FragmentGun"/>.</summary>
internal static class Shards
{
    private const float UsualSize = 3.6f;

    /// <summary>
    /// A node with the fragments of a centred slab in the x-y plane, and the gun that knocks them forward.
    /// </summary>
    public static FragmentGun Cut(Vector2 size, float thickness, Func<Solid, Solid> paint, bool crushes)
    {
        var node = new Node("Fragments") { Layer = Layers.Debris };
        Body[] fragments = [.. Cells(size).Select(cell => AddFragment(node, cell, thickness, paint, crushes))];
        if (crushes)
            node.Add(new DestructCollisionSetup());
        return node.Add(new FragmentGun { Fragments = fragments });
    }

    /// <summary>Pale glass that can be seen through.</summary>
    public static Solid Glazed(Solid pane) =>
        pane.Painted(Palette.Cyan.Lighter(0.25f).WithAlpha(0.6f)).Finished(Finish.Glass);

    // A grid whose inner corners have strayed.
    private static IEnumerable<Outline> Cells(Vector2 size)
    {
        const float MostStray = 0.3f;
        var (across, up) = (Math.Max(2, (int)(size.X / UsualSize)), Math.Max(2, (int)(size.Y / UsualSize)));
        Vector2 CornerAt(int x, int y)
        {
            var dice = new Dice(x * 100 + y);
            float Strayed(int line, int lines) => line + (line % lines == 0 ? 0 : dice.Range(-MostStray, MostStray));
            return new Vector2(Strayed(x, across) / across - 0.5f, Strayed(y, up) / up - 0.5f) * size;
        }

        for (var x = 0; x < across; x++)
        {
            for (var y = 0; y < up; y++)
                yield return new(CornerAt(x, y), CornerAt(x + 1, y), CornerAt(x + 1, y + 1), CornerAt(x, y + 1));
        }
    }

    private static Body AddFragment(Node parent, Outline cell, float thickness, Func<Solid, Solid> paint, bool crushes)
    {
        var middle = cell.Points.Aggregate(Vector2.Add) / cell.Points.Count;
        var model = paint(Shape.Extrusion(cell.Moved(-middle.X, -middle.Y), thickness, bevel: thickness / 8)).ToModel();
        var fragment = model.ShowOn(parent.Child("Fragment", new Vector3(middle, 0)));

        // Smaller than it looks, or neighbours would start out wedged in each other.
        fragment.Add(new BoxCollider { Size = model.Bounds.Size * 0.7f, Enabled = false });
        if (crushes)
            fragment.AddCrushZone(model.Bounds).Enabled = false;
        return fragment.Add(new Body { IsKinematic = true });
    }
}

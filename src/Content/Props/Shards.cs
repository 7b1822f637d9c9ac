namespace LastLift.Content;

/// <summary>Cuts a slab into fragments, each a body that waits for a <see cref="FragmentGun"/>.</summary>
internal static class Shards
{
    private const float UsualSize = 3.6f;

    /// <summary>A node with the fragments of a centred slab in the x-y plane, and the gun that knocks them forward.</summary>
    public static FragmentGun Cut(Vector2 size, float thickness, Func<Solid, Solid> paint, bool crushes)
    {
        var (across, up) = (Math.Max(2, (int)(size.X / UsualSize)), Math.Max(2, (int)(size.Y / UsualSize)));
        var dice = new Dice(across * up);
        var corners = new Vector2[across + 1, up + 1];
        for (var x = 0; x <= across; x++)
        {
            for (var y = 0; y <= up; y++)
            {
                var stray = new Vector2(x % across == 0 ? 0 : dice.Range(-0.3f, 0.3f), y % up == 0 ? 0 : dice.Range(-0.3f, 0.3f));
                corners[x, y] = ((new Vector2(x, y) + stray) / new Vector2(across, up) - new Vector2(0.5f)) * size;
            }
        }

        var node = new Node("Fragments") { Layer = Layers.Debris };
        var cells = Enumerable.Range(0, across * up).Select(i => (X: i % across, Y: i / across)).Select(cell => new Outline(
            corners[cell.X, cell.Y], corners[cell.X + 1, cell.Y], corners[cell.X + 1, cell.Y + 1], corners[cell.X, cell.Y + 1]));
        Body[] fragments = [.. cells.Select(cell => AddFragment(node, cell, thickness, paint, crushes))];
        if (crushes)
            node.Add(new DestructCollisionSetup());
        return node.Add(new FragmentGun { Fragments = fragments });
    }

    /// <summary>Pale glass that can be seen through.</summary>
    public static Solid Glazed(Solid pane) => pane.Painted(Palette.Cyan.Lighter(0.25f).WithAlpha(0.6f)).Finished(Finish.Glass);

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

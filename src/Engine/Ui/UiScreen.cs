/*
 * Flattens the trees of the joined layers into one list of items, each carrying the order, tint,
 * clip and squeeze it inherits from above. Collect rebuilds the list by walking down from the
 * layers that are not nested; Visit folds in a rectangle's running components and Insert files the
 * item by order. Paint then reads the list forwards and HitAt backwards, so that what is painted
 * last is hit first.
 */
using System.Runtime.InteropServices;

namespace LastLift.Engine;

/// <summary>All the UI of a running game, in the one order that drawing and hit testing share.</summary>
public sealed class UiScreen
{
    // Outlines and shadows reach a little beyond a graphic's rectangle.
    private const float Overhang = 60;

    private static readonly Rect Whole = new(Vector2.Zero, Screen.Size);

    private readonly List<UiLayer> _layers = [];
    private readonly List<UiItem> _items = [];

    /// <summary>Whether what was last painted leaves nothing of the scene to be seen.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>The rectangles on the screen now, bottom first. The next call reuses the list.</summary>
    public ListView<UiItem> Collect()
    {
        _items.Clear();
        foreach (var layer in _layers)
        {
            // A nested layer is reached by Visit from the layer around it; starting from it here
            // as well would list its rectangles twice.
            if (!IsNested(layer))
                Visit(layer.Node, new UiItem(layer.Rect, 0, Color.White, Whole, Matrix3x2.Identity, true));
        }

        return new ListView<UiItem>(_items);
    }

    /// <summary>Hands the graphics to a renderer, bottom first.</summary>
    public void Paint(IUiPainter painter)
    {
        Collect();
        // Only a curtain at full alpha counts, since the scene still shows through one that is
        // fading. With none the index is -1, and the loop below starts at 0.
        var curtain = _items.FindLastIndex(static item => item.Tint.A >= 1 && item.Rect.Has<UiCurtain>());
        HidesScene = curtain >= 0;

        // Null differs from any clip, so the first graphic painted sets the painter's clip; after
        // that it is sent again only when it changes.
        Rect? clip = null;
        foreach (var item in CollectionsMarshal.AsSpan(_items)[Math.Max(0, curtain)..])
        {
            if (item.Rect.OnCanvas.Grown(Overhang).Within(item.Clip).IsEmpty)
                continue;

            foreach (var component in item.Rect.Components)
            {
                if (component is not Graphic { IsRunning: true, Color.A: > 0 } graphic)
                    continue;

                if (clip != item.Clip)
                    painter.Clip((clip = item.Clip).Value);
                graphic.Paint(new UiPen(painter, item, graphic));
            }

            PaintParticles(item.Rect, item, painter, ref clip);
        }
    }

    /// <summary>The topmost rectangle that takes a press at a canvas point.</summary>
    public UiRect? HitAt(Vector2 point)
    {
        var items = Collect();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].TakesPointer && IsTarget(items[i].Rect) && items[i].Covers(point))
                return items[i].Rect;
        }

        return null;
    }

    internal void Join(UiLayer layer) => _layers.Add(layer);

    internal void Leave(UiLayer layer) => _layers.Remove(layer);

    /// <summary>
    /// Covers the plain nodes under a rectangle. Child rectangles are left out because they are
    /// items of their own. The clip goes by reference so that Paint knows which one the painter
    /// holds afterwards.
    /// </summary>
    private static void PaintParticles(Node node, in UiItem item, IUiPainter painter, ref Rect? clip)
    {
        foreach (var component in node.Components)
        {
            if (component is not ParticleEmitter { Particles.IsEmpty: false } emitter)
                continue;

            painter.Clip((clip = item.Clip).Value);
            painter.Particles(emitter, item.Tint);
        }

        foreach (var child in node.Children)
        {
            if (child is not UiRect && !child.Has<Studio>())
                PaintParticles(child, item, painter, ref clip);
        }
    }

    private static bool IsNested(UiLayer layer) => layer.Node.Parent?.GetAbove<UiLayer>() is { IsRunning: true };

    private static bool IsTarget(UiRect rect)
    {
        foreach (var component in rect.Components)
        {
            if (component.IsRunning && component is IPressListener or IDragListener or Graphic { BlocksPointer: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Components apply in the order they sit on the rectangle, so a layer's reset of the clip
    /// drops a mask listed before it but not one after. Alphas multiply: a group at 0.5 inside
    /// another at 0.5 gives 0.25.
    /// </summary>
    private static UiItem Inherit(UiItem item, Component component) => component switch
    {
        UiLayer layer => item with { Order = layer.Order + (layer.Relative ? item.Order : 0), Clip = Whole },
        UiMask mask => item with { Clip = item.Clip.Within(mask.Rect.OnCanvas) },
        UiGroup group => item with
        {
            Tint = item.Tint.WithAlpha(item.Tint.A * group.Alpha),
            TakesPointer = item.TakesPointer && group.TakesPointer,
        },
        Button button => item with { Tint = item.Tint * button.Tint, Squeeze = button.Squeeze * item.Squeeze },
        _ => item,
    };

    private void Visit(Node node, UiItem item)
    {
        if (node is UiRect rect)
        {
            item = item with { Rect = rect };
            foreach (var component in rect.Components)
            {
                if (component.IsRunning)
                    item = Inherit(item, component);
            }

            // Returning before the children drops the whole branch, from hit testing as well as
            // from painting.
            if (item.Tint.A <= 0)
                return;

            Insert(item);
        }

        foreach (var child in node.Children)
        {
            if (child.Active)
                Visit(child, item);
        }
    }

    // Nearly everything arrives in order already, and equal orders must keep the order they came in.
    private void Insert(UiItem item)
    {
        var index = _items.Count;
        // With orders 0, 0, 5 in the list, a new 0 steps back past the 5 alone and lands at index
        // 2.
        while (index > 0 && _items[index - 1].Order > item.Order)
            index--;
        _items.Insert(index, item);
    }
}

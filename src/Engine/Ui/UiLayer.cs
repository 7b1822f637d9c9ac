namespace LastLift.Engine;

/// <summary>
/// Makes a tree of rectangles part of the screen. Higher orders lie on top; within one, the tree's order holds.
/// On a rectangle inside another layer it lifts that rectangle out, of any mask too, to an order of its own.
/// </summary>
public sealed class UiLayer : UiComponent
{
    public int Order { get; set; }

    /// <summary>Counts <see cref="Order"/> from the layer that this one lies in.</summary>
    public bool Relative { get; init; }

    /// <summary>A detached rectangle that covers the screen, to build on.</summary>
    public static UiRect Create(string name, int order = 0)
    {
        var root = new UiRect(name, Place.Fill);
        root.Add(new UiLayer { Order = order });
        return root;
    }

    protected override void OnEnabled() => World.Current.Ui.Join(this);

    protected override void OnDisabled() => World.Current.Ui.Leave(this);
}

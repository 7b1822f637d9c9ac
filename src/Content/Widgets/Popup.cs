namespace LastLift.Content;

/// <summary>
/// A window that eases in and out over the dimmed scene. Its <see cref="Animator"/> answers to the triggers "Open" or
/// "Show" and "Close" or "Hide". While closed it is invisible and takes no presses, but its components are awake.
/// </summary>
public sealed class Popup
{
    private const string WindowName = "Window";
    private const float TitleHeight = 146;

    private static readonly Clip Opening = new Clip("Open")
        .Key(0, Faded(0).Scaled(WindowName, 0.75f))
        .Key(0.16f, Faded(1), Ease.OutQuad)
        .Key(0.32f, new Pose().Scaled(WindowName, 1), Ease.OutBack);

    private static readonly Clip Closing = new Clip("Close").Key(0, Faded(0).Scaled(WindowName, 0.85f));

    private static readonly AnimatorGraph Graph = new AnimatorGraph(new AnimatorState("Shut"))
        .Add(new AnimatorState("Open", Opening) { Entered = animator => Announce(animator, open: true) })
        .Add(
            new AnimatorState("Close", Closing) { Fade = 0.14f, Entered = animator => Announce(animator, open: false) })
        .OnTrigger("Open", to: "Open", "Shut", "Close").Ignores("Open")
        .OnTrigger("Show", to: "Open", "Shut", "Close").Ignores("Show")
        .OnTrigger("Close", to: "Close", "Open").Ignores("Close")
        .OnTrigger("Hide", to: "Close", "Open").Ignores("Hide");

    /// <summary>A popup with a bare, screen-sized window: for prizes and pages that need no panel.</summary>
    public Popup(UiRect parent, string name, int order = UiOrder.Popup)
    {
        Root = parent.Child(name, Place.Fill);
        Root.Add(new UiLayer { Order = order });
        Root.Add(new UiGroup { Alpha = 0 });
        Root.Add(new Speaker { Clip = Sounds.PopupOpen });
        Animator = Root.Add(new Animator { Graph = Graph, Unscaled = true });
        Root.Add(new Herald { Popup = this });
        Dim = Root.AddDim();
        Body = Window = Root.Child(WindowName, Place.Fill);
    }

    /// <summary>A popup with a panel of a given height and a title on a ribbon.</summary>
    public Popup(
        UiRect parent, string name, string title, float height, Color? ribbon = null, int order = UiOrder.Popup)
        : this(parent, name, order)
    {
        Window.Place = Place.Centre(0, -30, Theme.PopupWidth, height);
        Window.AddPanel("Panel", Place.Fill);
        Body = Window.Child("Body", Place.Inset(left: 40, top: 100, right: 40, bottom: 50));
        Title = Window.AddRibbon(title, Place.Top(0, -6, Theme.PopupWidth - 190, TitleHeight), ribbon);
    }

    /// <summary>Raised as it begins to open, by whichever way.</summary>
    public event Action? Opened;

    /// <summary>Covers the screen; the place for the popup's rules.</summary>
    public UiRect Root { get; }

    public Image Dim { get; }

    /// <summary>What springs in: the panel with its ribbon.</summary>
    public UiRect Window { get; }

    /// <summary>The free room inside the panel: 860 wide, and 150 less high than the panel.</summary>
    public UiRect Body { get; }

    public Label? Title { get; }
    public Animator Animator { get; }

    /// <summary>Puts a page's ground in place of the dimming, and returns it.</summary>
    public UiRect MakeOpaque(Color? color = null)
    {
        Dim.Node.Active = false;
        var ground = Root.AddBackdrop(color);
        ground.ChildIndex = 0;
        ground.Add(new UiCurtain());
        return ground;
    }

    /// <summary>Opens it directly, outside the scene's queue of popups.</summary>
    public void Open() => Animator.Fire("Open");

    public void Close() => Animator.Fire("Close");

    private static Pose Faded(float alpha) => new Pose().Set(Pose.Self, UiChannels.Alpha, alpha);

    private static void Announce(Animator animator, bool open)
    {
        // A window on its way out must not take a second click.
        animator.Node.Require<UiGroup>().TakesPointer = open;
        animator.Node.Require<Speaker>().PlayOnce(open ? Sounds.PopupOpen : Sounds.PopupClose);
        if (open)
            Log.Guard(animator.Node.Require<Herald>().Popup.Opened);
    }

    /// <summary>Leads from the shared graph back to the one popup that it is playing on.</summary>
    private sealed class Herald : Component
    {
        public required Popup Popup { get; init; }
    }
}

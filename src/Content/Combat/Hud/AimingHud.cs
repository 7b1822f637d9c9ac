/*
 * Builds the layer that takes the player's touches and shows where the shots go. A single joystick
 * is shared by the touch field and by the component that shows it. The crosshair is a pair of
 * images, white and green, which the cursor selector receives with the store's catalogue. The
 * record returns the root, the crosshair and the animator that plays the hit flash.
 */
namespace LastLift.Content;

/// <summary>The layer under a level's HUD: the touch field, its joystick and the crosshair.</summary>
public sealed record AimingHud(UiRect Root, UiRect Crosshair, Animator CrosshairAnimator)
{
    public const string Name = "Aiming";

    /// <summary>
    /// Ties the animation to its image: Build gives the green image this name, and Flashed tints
    /// whatever bears it.
    /// </summary>
    private const string Flash = "Flash";

    private static readonly Picture RingPicture =
        Painter.Icon(160).Stroke(Outline.Circle(50, 50, 46), 3, Color.White).ToPicture();

    private static readonly Picture HandlePicture =
        Painter.Icon(64).Fill(Outline.Circle(50, 50, 46), Color.White).ToPicture();

    /// <summary>
    /// The figure starts at 1.2 times its size with the green opaque, shrinks to normal by 0.1 s,
    /// then the green fades out until 0.22 s. It must end at alpha 0, as the image begins, so that
    /// only the white remains between hits.
    /// </summary>
    private static readonly AnimatorGraph HitFlash = new AnimatorGraph().Plays("Hit", new Clip("Hit")
        .Key(0, Flashed(scale: 1.2f, alpha: 1))
        .Key(0.1f, Flashed(scale: 1, alpha: 1), Ease.OutQuad)
        .Key(0.22f, Flashed(scale: 1, alpha: 0), Ease.Linear));

    public static AimingHud Build()
    {
        var root = UiLayer.Create(Name, UiOrder.TouchField);
        root.Add(new MultiTouchDisabler());
        var field = root.Child("TouchField", Place.Fill);
        var joystick = AddJoystick(root);
        field.Add(new FixedTouchField { Joystick = joystick });
        root.Add(new JoystickShower { Joystick = joystick });

        var crosshair = root.Child("Crosshair", Place.Sized(0, 0));
        crosshair.Add(new AimingCross());
        var figure = crosshair.Child("Figure", Place.Sized(0, 0));
        root.Add(new CursorSelector
        {
            WhiteCursor = figure.AddImage("White", null, Place.Sized(0, 0)),
            GreenCursor = figure.AddImage(Flash, null, Place.Sized(0, 0), Color.White.WithAlpha(0)),
            Cursors = StoreCatalogues.Crosshairs.Value,
        });
        // The animator sits on the parent of both images, so the scale moves white and green
        // together while the tint touches the green alone.
        return new AimingHud(root, crosshair, figure.Add(new Animator { Graph = HitFlash, Unscaled = true }));
    }

    // Faint, because it lies over the fight and only confirms that the drag is felt.
    private static Joystick AddJoystick(UiRect root)
    {
        var faint = Color.White.WithAlpha(0.22f);
        var holder = root.Child("Joystick", Place.Fill);
        var ring = holder.AddImage("Ring", RingPicture, Place.Sized(190, 190), faint).Rect.Hidden();
        // A child of the ring, so it is hidden and shown along with it.
        var handle = ring.AddImage("Handle", HandlePicture, Place.Sized(70, 70), faint).Rect;
        return holder.Add(new Joystick { Ring = ring, Handle = handle });
    }

    private static Pose Flashed(float scale, float alpha) =>
        new Pose().Scaled(Pose.Self, scale).Set(Flash, UiChannels.Tint, Color.White.WithAlpha(alpha));
}

/*
 * Builds the turning circle inside a mount, and around it the hub and pointer, which stand still
 * because they hang from Root. PickerWheel does the spinning and makes its pieces and dividers by
 * calling BuildPiece and BuildLine. The rim, the wedges and the set of prizes follow the
 * AdsWheelColorChanger that is passed in. The pointer is lit by its trigger and put out by the
 * wheel's delayed end of spin.
 */
namespace LastLift.Content;

/// <summary>The turning part of a prize wheel with its pointer, wired to its colours.</summary>
internal sealed class WheelFace
{
    // A won piece stops three eighths of a piece past the zero angle, give or take; this turns that spot to the top.
    private const float MountAngle = WheelArt.PieceAngle * 3 / 8;

    /// <summary>
    /// Only the node named "Face" pulses, between 1 and 1.2 every 0.6 seconds, so the wedge behind
    /// the prize keeps its size. "Normal" eases it back to 1.
    /// </summary>
    private static readonly AnimatorGraph Winning = new AnimatorGraph()
        .Plays("Scale", new Clip("Win", loops: true)
            .Key(0, FaceScaled(1)).Key(0.3f, FaceScaled(1.2f), Ease.InOutSine).Key(0.6f, FaceScaled(1), Ease.InOutSine))
        .Plays("Normal", new Clip("Rest").Key(0, FaceScaled(1)), fade: 0.15f);

    /// <summary>
    /// Counts the pieces built so far; it names each one and gives neighbours different tints.
    /// </summary>
    private int _piecesMade;

    public WheelFace(UiRect parent, float y, AdsWheelColorChanger colors, WheelTables tables)
    {
        Root = parent.Child("Wheel", Place.Centre(0, y, WheelArt.Diameter, WheelArt.Diameter));
        // The mount's turn and the circle's opposite turn cancel out, so the wheel starts upright.
        // Once a spin sets the circle's own angle, the mount's share remains and shifts the stop.
        // With eight pieces, for example, that share would be 45 * 3 / 8 = 16.875 degrees.
        var mount = Root.Child("Mount", Place.Fill);
        var circle = mount.Child("Circle", Place.Fill);
        (mount.LocalAngles, circle.LocalAngles) = (new Vector3(0, 0, MountAngle), new Vector3(0, 0, -MountAngle));
        // Inside the circle, so the rim and its bulbs turn with the pieces. It has no picture of
        // its own, as AdsWheelSpriteChange is given the image and the variations.
        var rim = circle.AddImage("Rim", null, Place.Fill);
        Rim = Root.Add(new AdsWheelSpriteChange { ColorChanger = colors, Image = rim, Variations = WheelArt.Rims });

        Hub = Root.AddImage("HubRim", Shines.Disc, Place.Sized(184, 184), Theme.Ink).Rect;
        Hub.AddImage("Hub", Shines.Bead, Place.Inset(4), Theme.Reward)
            .Rect.AddImage("Star", Art.Star, Place.Sized(110, 110));

        // Made before the wheel, which takes the pointer and puts out the lit one when its delayed
        // end of spin comes.
        var (pointer, litPointer) = AddPointer();
        // The pieces begin empty, and the component added below is given the wheel and the sets by
        // colour. Templates are passed as methods, so each call gives a fresh node. "Pieces" is
        // created before "Lines" so that the dividers lie over the wedges.
        Wheel = Root.Add(new PickerWheel
        {
            WheelPieces = [.. Enumerable.Range(0, PickerWheel.MostPieces).Select(_ => new WheelPiece())],
            MoneyRewards = tables.MoneyTiers,
            RocketRewards = tables.RocketTiers,
            PieceTemplate = BuildPiece,
            LineTemplate = BuildLine,
            WheelCircle = circle,
            WheelPiecesParent = circle.Child("Pieces", Place.Fill),
            LinesParent = circle.Child("Lines", Place.Fill),
            WheelIndicator = pointer,
            WheelColorChanger = colors,
            AudioSource = Root.AddSpeaker(Sounds.Whoosh),
            WinAudioClip = Sounds.Reward,
            PieceMinSize = new Vector2(180, 210),
            PieceMaxSize = new Vector2(260, 290),
            SpinDuration = tables.SpinSeconds,
            DelayBeforeUnscale = tables.WinSeconds,
            OnSpinEndWithDelay = () => litPointer.Active = false,
        });
        Root.Add(new AdsWheelPiecesColorChange
        {
            PickerWheel = Wheel,
            ColorChanger = colors,
            WheelPieces = new(tables.Sets),
        });
    }

    public UiRect Root { get; }
    public UiRect Hub { get; }
    public PickerWheel Wheel { get; }
    public AdsWheelSpriteChange Rim { get; }

    private static Pose FaceScaled(float scale) => new Pose().Scaled("Face", scale);

    private static WheelLine BuildLine()
    {
        // The node has no size and serves as a pivot: the bar runs from 0 to the full radius of
        // 416, so turning the node swings it around the wheel's centre.
        var line = new UiRect("Divider", Place.Sized(0, 0));
        line.AddImage(
            "Bar", Frames.Capsule, Place.Centre(0, WheelArt.PieceRadius / 2, 9, WheelArt.PieceRadius), Theme.Ink);
        line.AddImage("Peg", Shines.Bead, Place.Centre(0, WheelArt.PieceRadius - 6, 34, 34), Theme.Money);
        return line.Add(new WheelLine());
    }

    private RuletePiece BuildPiece()
    {
        var piece = new UiRect($"Piece{_piecesMade}", Place.Sized(0, 0));
        // Raised by half its height, 208, which puts the wedge's tip on the node's origin, the
        // point a piece turns around.
        var wedgePlace = Place.Centre(0, WheelArt.WedgeSize.Y / 2, WheelArt.WedgeSize.X, WheelArt.WedgeSize.Y);
        var wedge = piece.AddImage("Wedge", WheelArt.Wedge, wedgePlace);
        // Covers the wedge exactly and stays hidden; the piece receives it as its Background.
        var winner = piece.AddImage("Winner", WheelArt.Wedge, wedgePlace, Theme.Money).Rect.Hidden();

        var face = piece.Child("Face", Place.Centre(0, 272, 0, 0));
        var icon = face.AddImage("Icon", null, Place.Centre(0, -28, 176, 138));
        // The crosshair panel shares its spot with the plain icon, as the minutes tag does with
        // the amount, so a piece should show just one of each pair.
        var crosshair = face.AddImage("Crosshair", Shines.Disc, Place.Centre(0, -28, 128, 128), Theme.Deep).Rect;
        var minutes = face.AddTag("", Place.Top(0, -36, 210, 58), Theme.Deep, "Minutes");
        // The counter rises while ColorChange is being set, after the name was made from it. Piece
        // 0 gets the full tints, piece 1 the pale ones, and so on.
        return piece.Add(new RuletePiece
        {
            Face = face,
            Icon = icon,
            CrosshairPanel = crosshair,
            CrosshairIcon = crosshair.AddImage("Icon", null, Place.Inset(14)),
            TmpAmount = face.AddText("", Place.Top(0, -36, 240, 72), TextStyle.Heading with { Size = 62 }, "Amount"),
            MinuteCountPanel = minutes.Node.Parent!,
            TmpMinuteCountText = minutes,
            Background = winner,
            ScaleAnimator = piece.Add(new Animator { Graph = Winning, Unscaled = true }),
            ColorChange = piece.Add(new AdsWheelColorChange
            {
                Image = wedge,
                Colors = _piecesMade++ % 2 == 0 ? WheelArt.Tints : WheelArt.PaleTints,
            }),
        });
    }

    /// <summary>Once the wheel is slow enough to touch the pointer, a lit one takes its place.</summary>
    private (WheelIndicator Pointer, UiRect Lit) AddPointer()
    {
        // Both pictures hang from this hinge, so turning it swings them together and the lit one
        // matches the plain one's tilt.
        var hinge = Root.Child("Pointer", Place.Top(0, 22, 0, 0));
        var place = Place.Centre(0, -30, 160, 160);
        var pointer = hinge.Add(new WheelIndicator
        {
            Image = hinge.AddImage("Plain", WheelArt.Pointer, place),
            Tick = hinge.AddSpeaker(Sounds.WheelTick),
        });
        var lit = hinge.AddImage("Lit", WheelArt.LitPointer, place).Rect.Hidden();
        // Set after construction because the handler uses the pointer itself. Replacing it without
        // the AddForce call would lose the push that each touch gives. Later touches in a spin
        // only set the light again.
        pointer.TriggerEnter = () =>
        {
            lit.Active = true;
            pointer.AddForce();
        };
        return (pointer, lit);
    }
}

/*
 * Builds the warning sign and the health bar that hang over zombies. Both start switched off, and
 * other code decides when they show. The warning follows the head through a HangingOverTarget,
 * while the bar is a child of the zombie's node at a fixed height.
 */
namespace LastLift.Content;

/// <summary>What floats over a zombie's head.</summary>
internal static class ZombieSigns
{
    private static readonly Vector2 BarSize = new(4.6f, 0.55f);

    private static readonly Picture Warning = Painter.Icon()
        .Fill(Outline.Of((50, 6), (94, 90), (6, 90)).Rounded(10), Brush.Vertical(Palette.Red, Palette.Coral))
        .Fill(Outline.Of((46, 50), (54, 50), (57, 82), (43, 82)).Rounded(3), Color.White)
        .Fill(Outline.Circle(50, 38, 6.5f), Color.White)
        .Rim(4, Color.White)
        .ToPicture();

    /// <summary>Switched off. It stays over the head, wherever a leap throws that.</summary>
    public static Node AddWarning(Node owner, Node head, float clearance)
    {
        var sign = owner.Child("Warning");
        sign.Active = false;
        var hanger = sign.Add(new HangingOverTarget { Target = head, Offset = Vector3.Up * clearance });
        // Placed by hand as well, so that it starts in the right spot before the hanger first
        // moves it.
        sign.Position = head.Position + hanger.Offset;
        sign.Add(new SpriteView { Sprite = Warning, Size = new Vector2(1.7f), FacesCamera = true, OnTop = true });
        return sign;
    }

    public static void AddHealthBar(NewRoofZombie zombie, float height)
    {
        var bar = zombie.Node.Child("HealthBar", Vector3.Up * height);
        bar.Active = false;
        bar.Add(new LookAtCamera());
        // The backing is 0.24 larger each way, which leaves a border of 0.12 round the fill.
        bar.Add(new SpriteView { Size = BarSize + new Vector2(0.24f), Color = Palette.Ink });

        // The bar's forward axis is on the camera, so the player's left is its right.
        var fill = bar.Child("Fill", Vector3.Right * BarSize.X / 2)
            .Add(new SpriteView { Size = BarSize, Pivot = new Vector2(0, 0.5f), Color = Palette.Red, Order = 1 });
        // Turned round so that the fill runs from its pivot at the player's left towards the
        // right, and shrinks back to the left.
        fill.Node.LocalAngles = new Vector3(0, 180, 0);
        zombie.Node.Add(new ZombieHealthBar { Zombie = zombie, HealthBar = fill, Rotater = bar });
    }
}

/*
 * Builds two meshes from simple solids, each once, when the class is first used, and keeps them
 * for the pickups to make nodes from. Colours are baked in as glowing surfaces.
 */
namespace LastLift.Content;

/// <summary>The models of the spin pickups: about 5 across, round their middle, and alike from both sides.</summary>
internal static class SpinModels
{
    public static readonly Model Wheel = BuildWheel().ToModel();
    public static readonly Model SlotMachine = BuildSlotMachine().ToModel();

    private static Solid BuildWheel()
    {
        // Each colour gets a sector of 60 degrees, so six fill the circle and the last covers 300
        // to 360. Another number of colours needs another angle.
        Color[] colors = [Theme.Danger, Theme.Money, Theme.Info, Theme.Go, Theme.Special, Color.White];
        var pieces = Solid.Many(colors.Length, i =>
            Shape.Extrusion(Outline.Sector(0, 0, 2.2f, i * 60, i * 60 + 60, steps: 4), 0.5f).Glowing(colors[i], 0.5f));
        var rim = Shape.Torus(2.25f, 0.32f, sides: 24).AlongZ();
        var hub = Shape.Ball(0.55f, sides: 10);
        var pointer = Shape.Extrusion(Outline.Of((-0.55f, 3), (0, 1.8f), (0.55f, 3)), 0.9f).Glowing(Theme.Danger, 0.5f);
        return Solid.Of(pieces, pointer, Solid.Of(rim, hub).Glowing(Theme.Reward, 0.45f));
    }

    private static Solid BuildSlotMachine()
    {
        Color[] symbols = [Theme.Danger, Theme.Go, Theme.Info];
        var body = Shape.Box(4.2f, 3.4f, 1.7f, round: 0.4f).Glowing(Theme.Danger, 0.4f);
        var crown = Shape.Box(2.8f, 1.2f, 1.3f, round: 0.45f).At(0, 1.9f, 0).Glowing(Theme.Money, 0.5f);
        var tray = Shape.Box(2.4f, 0.35f, 1.95f, round: 0.12f).At(0, -1.15f, 0).Glowing(Theme.Money, 0.5f);
        // Reels stand at -1.16, 0 and 1.16, which leaves gaps of 0.14 between boxes 1.02 wide.
        // Depth grows from body (1.7) to reel (1.9) to star (2.02), so each shows on both faces.
        var reels = Solid.Many(symbols.Length, i => Solid.Of(
                Shape.Box(1.02f, 1.6f, 1.9f, round: 0.12f).Glowing(Color.White, 0.55f),
                Shape.Extrusion(Outline.Star(0, 0, 0.46f, 0.22f), 2.02f).Glowing(symbols[i], 0.5f))
            .At((i - 1) * 1.16f, 0.25f, 0));
        // Both the end of the tube and the centre of the ball, so they stay joined.
        var knob = new Vector3(2.75f, 1.5f, 0);
        var lever = Solid.Of(
            Shape.Tube([new Vector3(2, -0.4f, 0), new Vector3(2.7f, -0.2f, 0), knob], 0.13f).Painted(Palette.Steel),
            Shape.Ball(0.4f, sides: 8).At(knob.X, knob.Y, 0).Glowing(Theme.Money, 0.5f));
        return Solid.Of(body, crown, tray, reels, lever);
    }
}

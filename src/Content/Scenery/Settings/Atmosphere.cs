/*
 * Makes the nodes for light and air that Setting.Dress hangs under a map's root. Build reads the
 * setting's Light once, so that sun and fog share one copy, and Drifting puts a whole solid under
 * one looping clip.
 */
namespace LastLift.Content;

/// <summary>The sun, the fog and the glow of the sky, and the slow sway of what floats.</summary>
internal static class Atmosphere
{
    private const float DomeRadius = 800;

    private static readonly Mesh GlowBand = BuildGlowBand();

    /// <summary>
    /// The first and last poses are the same, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Sway = new Clip("Sway", loops: true)
        .Key(0, new Pose().At(Pose.Self, Vector3.Zero))
        .Key(5, new Pose().At(Pose.Self, new Vector3(7, 0, 3)), Ease.InOutSine)
        .Key(10, new Pose().At(Pose.Self, Vector3.Zero), Ease.InOutSine);

    public static Node Build(Setting setting, Vector3 centre)
    {
        var light = setting.Light;
        var air = new Node("Atmosphere");

        var sun = air.Child("Sun");
        sun.Add(new Sun { Lighting = light });
        sun.Add(new MainLightSinglTon());
        air.Add(new FogsSettings { Fog = true, Color = light.Fog, Start = light.FogStart, End = light.FogEnd });

        var dome = air.Child("Sky dome", centre);
        // Fog would swallow a band 800 away: the harbour's, for one, is full at 620.
        var haze = new Material { Unlit = true, IgnoresFog = true, Blending = Blending.Alpha };
        dome.Add(new MeshView { Mesh = GlowBand, Material = haze, CastsShadow = false });
        dome.Add(new SkyCuple { Cupale = setting.SkyGlow });
        return air;
    }

    public static Node Drifting(Solid drifters)
    {
        var node = drifters.ToNode("Drifters", castsShadow: false);
        node.Add(new ClipPlayer { AutoPlay = Sway });
        return node;
    }

    // Clear at the horizon, where the sky must match the fog, and clear again higher up.
    private static Mesh BuildGlowBand()
    {
        const float Brightest = 0.1f;
        // The test for equality needs the outline's own heights, so the paint must come before the
        // scaling, which takes 0.1 to 80. Inverted turns the faces towards a viewer inside.
        return Shape.Lathe(Outline.Of((1, 0.02f), (1, Brightest), (0.93f, 0.38f)), sides: 24).Inverted()
            .Painted(point => Color.White.WithAlpha(point.Y == Brightest ? 1 : 0))
            .Scaled(DomeRadius).ToMesh();
    }
}

namespace LastLift.Content;

/// <summary>The two ends of a beam gun's beam. The near end draws the beam itself.</summary>
internal static class Beams
{
    /// <summary>At the muzzle and at the target. It widens, or perspective would thin it to nothing.</summary>
    public static readonly Vector2 HeldWidth = new(0.07f, 0.6f);

    /// <summary>For a gun that is seen from its side, at its modelled size.</summary>
    public static readonly Vector2 DemoWidth = new(0.25f, 0.5f);

    /// <param name="coils">How many strands wind round the beam.</param>
    public static Node Start(ShotLook look, int coils, Vector2 width)
    {
        var start = new Node("Beam");
        AddStrand(start, look.Edge.WithAlpha(0.85f), width * 1.6f);
        AddStrand(start, look.Core, width * 0.55f);
        for (var i = 0; i < coils; i++)
            AddStrand(start, look.Edge.Lighter(0.45f), width * 0.2f, coil: 6, phase: MathF.Tau * i / coils);
        return start;
    }

    // The far end lies under the gun and so shares its small scale, which is undone here.
    public static Node End(ShotLook look)
    {
        var end = Emitters.Riding(
            "BeamEnd",
            playsAtOnce: true,
            Sparks.PopOut(ParticleLooks.Glow, look.Edge.WithAlpha(0.5f), size: 4, seconds: 0.1f).Streaming(20),
            Sparks.PopOut(look.Flash, look.Edge, size: 2.4f, seconds: 0.1f).Streaming(25),
            Sparks.PopOut(ParticleLooks.Sparkle, look.Core, size: 2, seconds: 0.08f).Streaming(25)).Node;
        end.Adopt(Emitters.Playing("Sparks", look.Spray(count: 0, speed: 24, size: 0.26f).Streaming(70)));
        end.LocalScale = new Vector3(1 / PlayerRig.GunScale);
        end.LocalPosition = Vector3.Forward * 70 / PlayerRig.GunScale;
        return end;
    }

    private static void AddStrand(Node start, Color color, Vector2 width, float coil = 0, float phase = 0)
    {
        var line = start.Add(new LineView { Color = color, Width = width.X, EndWidth = width.Y });
        start.Add(new BeamRibbon { Line = line, Coil = coil, Phase = phase });
    }
}

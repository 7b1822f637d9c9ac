namespace LastLift.Content;

/// <summary>Builds particle effects: a node with one emitter for each style.</summary>
public static class Emitters
{
    /// <summary>An effect that waits to be played. Playing the emitter that is returned plays them all.</summary>
    public static ParticleEmitter Waiting(string name, params ParticleStyle[] styles) =>
        Build(name, styles, style => new ParticleEmitter { Style = style });

    /// <summary>An effect that plays whenever its node is switched on.</summary>
    public static ParticleEmitter Playing(string name, params ParticleStyle[] styles) =>
        Build(name, styles, style => new ParticleEmitter { Style = style, PlaysAtOnce = true });

    /// <summary>An effect whose particles ride along with its node.</summary>
    public static ParticleEmitter Riding(string name, bool playsAtOnce, params ParticleStyle[] styles) =>
        Build(name, styles,
            style => new ParticleEmitter { Style = style, PlaysAtOnce = playsAtOnce, FollowsNode = true });

    private static ParticleEmitter Build(string name, ParticleStyle[] styles, Func<ParticleStyle, ParticleEmitter> make)
    {
        var node = new Node(name);
        foreach (var style in styles)
            node.Add(make(style));
        return node.Require<ParticleEmitter>();
    }
}

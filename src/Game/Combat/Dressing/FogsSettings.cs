namespace LastLift.Combat;

/// <summary>Sets the level's fog.</summary>
public sealed class FogsSettings : Behaviour
{
    /// <summary>Without it the scene keeps the fog that it has.</summary>
    public bool Fog { get; init; }

    public Color Color { get; init; }
    public float Start { get; init; } = 150;
    public float End { get; init; } = 200;

    protected override void OnStarted()
    {
        if (Fog)
            Lighting.Current = Lighting.Current with { Fog = Color, FogStart = Start, FogEnd = End };
    }
}

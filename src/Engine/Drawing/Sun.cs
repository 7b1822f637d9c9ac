namespace LastLift.Engine;

/// <summary>
/// Gives a scene its <see cref="Engine.Lighting"/>. While it is disabled, only the ambient light is left.
/// </summary>
public sealed class Sun : Component
{
    public required Lighting Lighting { get; init; }

    protected override void OnCreated() => Lighting.Current = Lighting with { SunStrength = 0 };

    protected override void OnEnabled() => Lighting.Current.SunStrength = Lighting.SunStrength;

    // A scene that is being replaced must not put out the light of the next one.
    protected override void OnDisabled()
    {
        if (!Enabled)
            Lighting.Current.SunStrength = 0;
    }
}

namespace LastLift.Meta;

/// <summary>Lays a fading glow over the stretch of the bar that a count is about to fill.</summary>
public sealed class GradientParticleBoxFiller : Component
{
    public required BoxFiller BoxFiller { get; init; }

    /// <summary>A child of the bar, opaque at its left end and clear at its right.</summary>
    public required UiRect Gradient2 { get; init; }

    protected override void OnCreated() => BoxFiller.StartCountEvent += end => Gradient2.Place = Place.Fill with
    {
        AnchorMin = new Vector2(BoxFiller.StartValue, 0),
        AnchorMax = new Vector2(end, 1),
    };
}

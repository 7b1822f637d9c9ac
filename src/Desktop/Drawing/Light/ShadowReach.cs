namespace LastLift.Desktop;

/// <summary>
/// Whether a shadow can be seen: it falls from its caster along the sunlight onto the stretch of the view where
/// shadows are drawn. Whatever casts no seen shadow is left out of the shadow map.
/// </summary>
/// <param name="Receivers">The view, as far as shadows are drawn.</param>
/// <param name="Fall">Which way and how far a shadow is followed from its caster.</param>
internal readonly record struct ShadowReach(Frustum Receivers, Vector3 Fall)
{
    /// <summary>How far below its caster a shadow is looked for: from a roof into the street, and more.</summary>
    private const float Drop = 40;

    /// <summary>A lower sun throws shadows further, but not past the map, which this bounds.</summary>
    private const float LowestSun = 0.25f;

    public static ShadowReach Of(in Viewpoint view, float shadowDistance, Vector3 sunDirection)
    {
        var shadowed = view with { Far = MathF.Min(view.Far, shadowDistance) };
        var fall = sunDirection * (Drop / MathF.Max(-sunDirection.Y, LowestSun));
        return new ShadowReach(new Frustum(shadowed.WorldToClip), fall);
    }

    public bool Meets(in Bounds caster) =>
        Receivers.Meets(caster.Including(new Bounds(caster.Min + Fall, caster.Max + Fall)));
}

namespace LastLift.Rewards;

/// <summary>Recolours a screen as its list is scrolled from one league's stretch into another's.</summary>
public sealed class ColorInitializerUpdater : Component
{
    private int _lastIndex;

    public required ColorInitializer ColorInitializer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required ColorInitializerUpdaterInformation[] Informations { get; init; }

    public static bool IncludeInTheRange(float value, ColorInitializerUpdaterInformation range) =>
        range.Min <= value && value <= range.Max;

    public void OnValueChanged(Vector2 position)
    {
        if (position.Y is < 0 or > 1 || IncludeInTheRange(position.Y, Informations[_lastIndex]))
            return;

        if (Array.FindIndex(Informations, range => IncludeInTheRange(position.Y, range)) is >= 0 and var found)
            _lastIndex = found;
        ColorInitializer.Initialize(Informations[_lastIndex].LeagueColor);
    }

    protected override void OnCreated() => ScrollRect.Scrolled += OnValueChanged;

    protected override void OnDestroyed() => ScrollRect.Scrolled -= OnValueChanged;
}

/// <summary>A league's stretch of a list, from 0 at the bottom to 1 at the top.</summary>
public sealed record ColorInitializerUpdaterInformation(float Min, float Max, LootboxKeyColor LeagueColor);

/*
 * Listens for the carousel's change of card, looks up that card's league colour in
 * MapsInitializer, and recolours the screen when the league differs from the last one seen.
 */
namespace LastLift.Meta;

/// <summary>Keeps the map screen in the colour of the league whose map is in view.</summary>
public sealed class MapsColorInitializerUpdater : Component
{
    private LootboxKeyColor _choosedLeague = LootboxKeyColor.Yellow;

    public required ColorInitializer ColorInitializer { get; init; }
    public required SnapScrolling SnapScrolling { get; init; }
    public required MapsInitializer MapsInitializer { get; init; }

    protected override void OnCreated() => SnapScrolling.SelectedMapChange += OnMapChange;

    protected override void OnDestroyed() => SnapScrolling.SelectedMapChange -= OnMapChange;

    private void OnMapChange(int index)
    {
        var league = MapsInitializer.Cells[index].MapColor;
        // Neighbouring maps of one league share a colour, so moving between them repaints nothing.
        if (league != _choosedLeague)
            ColorInitializer.Initialize(league);
        _choosedLeague = league;
    }
}

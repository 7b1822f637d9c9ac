/*
 * Stacks three hidden key icons in one slot of the HUD and joins them to a flying key that ends
 * its move there.
 */
namespace LastLift.Content;

/// <summary>The place on the HUD where the key that was shot in this level lands.</summary>
public static class KeyHud
{
    public static void AddTo(UiRect hud, Place place)
    {
        var slot = hud.Child("Key", place);
        var flight = RewardFlight.Of(Art.Key(LootboxKeyColor.Yellow), hud, slot);
        // The flight and the controller need each other: the controller takes the flight as its
        // ParticleSystem, and only then can its ShowKey become the flight's EndMove.
        flight.EndMove = hud.Add(new UIKeyController
        {
            GolenKey = Icon(LootboxKeyColor.Yellow),
            BlueKey = Icon(LootboxKeyColor.Blue),
            PurpleKey = Icon(LootboxKeyColor.Purple),
            SpawnPoint = hud.Child("KeyStart", Place.BottomLeft(0, 0, 0, 0)),
            ParticleSystem = flight,
        }).ShowKey;

        Image Icon(LootboxKeyColor color) =>
            slot.Child($"{color}Key", Place.Fill).PoppingIn().Hidden().Add(new Image { Sprite = Art.Key(color) });
    }
}

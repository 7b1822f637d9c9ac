/*
 * Keeps chest keys, advertisement counts, the last item index and the box filling in the save
 * record, the first three under a separate key for each colour. Changes of keys and advertisement
 * counts also raise an event with the new count.
 */
namespace LastLift.Core;

// Chests, their keys, and the box that fills towards a helicopter.
public static partial class SaveLoadSystem
{
    public static void AddLootboxKey(LootboxKeyColor keyColor) => ChangeLootboxKeys(keyColor, 1);

    public static void RemoveLootboxKey(LootboxKeyColor keyColor) => ChangeLootboxKeys(keyColor, -1);

    public static int LoadLootboxKeyCount(LootboxKeyColor keyColor) => GetInt($"LootboxKeyCount {keyColor}", 0);

    public static void SaveLootboxAdsCount(LootboxKeyColor keyColor, int count)
    {
        // Written before the event, so a listener that loads the count sees the new one.
        SetInt($"LootboxAdsCount {keyColor}", count);
        LootboxAdsCounterChange?.Invoke(keyColor, count);
    }

    public static void RemoveLootboxAdsCount(LootboxKeyColor keyColor) =>
        SaveLootboxAdsCount(keyColor, LoadLootboxAdsCount(keyColor) - 1);

    public static int LoadLootboxAdsCount(LootboxKeyColor keyColor) => GetInt($"LootboxAdsCount {keyColor}", 0);

    public static void SaveLastRecievedItemIndex(LootboxKeyColor color, int index) =>
        SetInt($"LastRecievedItemIndex {color}", index);

    public static int LoadLastRecievedItemIndex(LootboxKeyColor color) => GetInt($"LastRecievedItemIndex {color}", 0);

    /// <summary>
    /// Goes to Data as a float, which does not ask for a save; the value stays in memory until
    /// something else stores the record.
    /// </summary>
    public static void SaveBoxFillerPercentages(float value) => Data.SetFloat("BoxFillingPercentages", value);

    public static float LoadBoxFillerPercentages(float defaultValue) =>
        Data.GetFloat("BoxFillingPercentages", defaultValue);

    private static void ChangeLootboxKeys(LootboxKeyColor keyColor, int change)
    {
        var count = Add($"LootboxKeyCount {keyColor}", change);
        LootboxKeyCountChange?.Invoke(keyColor, count);
    }
}

using System.Text.Json;

namespace LastLift.Services;

/// <summary>The gifts that reminders have promised and the player has yet to take. They outlast the run.</summary>
public sealed class UnclaimedGifts
{
    private const string Key = "UnclaimedPushRewards";

    private readonly List<PushRewardStruct> _gifts = Load();

    public PushRewardStruct? Oldest => _gifts.Count > 0 ? _gifts[0] : null;

    public void Add(PushRewardStruct gift)
    {
        _gifts.Add(gift);
        Store();
    }

    public void RemoveOldest()
    {
        if (_gifts.Count == 0)
            return;
        _gifts.RemoveAt(0);
        Store();
    }

    // A gift that names nothing, or that would take something away, is not owed.
    private static List<PushRewardStruct> Load()
    {
        if (StoredSettings.GetString(Key) is not { Length: > 0 } text)
            return [];

        List<PushRewardStruct> stored;
        try
        {
            stored = JsonSerializer.Deserialize<List<PushRewardStruct>>(text) ?? [];
        }
        catch (JsonException)
        {
            StoredSettings.MakesNoSense(Key, "it cannot be read, so no gift is owed");
            return [];
        }

        List<PushRewardStruct> owed = [.. stored.Where(gift => gift.IsGift && gift.Count >= 0)];
        if (owed.Count < stored.Count)
            StoredSettings.MakesNoSense(Key, "a gift in it names nothing or takes away, and is not owed");
        return owed;
    }

    private void Store() => StoredSettings.SetString(Key, JsonSerializer.Serialize(_gifts));
}

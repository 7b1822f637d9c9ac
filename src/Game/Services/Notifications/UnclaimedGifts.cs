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

    private static List<PushRewardStruct> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<List<PushRewardStruct>>(StoredSettings.GetString(Key)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void Store() => StoredSettings.SetString(Key, JsonSerializer.Serialize(_gifts));
}

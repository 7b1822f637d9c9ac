/*
 * Pairs three JSON files for chests with the checks that go with them. The shop and reward tables
 * also have a Prepare step, which adds what JSON cannot carry: pictures and the rocket model's
 * builder. The checks report to the ContentCheck they are given, under a path such as
 * data.Yellow.names, so that a fault can be found in the JSON.
 */
namespace LastLift.Content;

/// <summary>What the chests cost and what they give.</summary>
public static class ChestTables
{
    public static readonly ContentFile<LootboxStringColorScriptable> Shop = new("chests/shop.json", CheckShop)
    {
        Prepare = shop =>
        {
            foreach (var (color, chest) in shop.Data)
                chest.Sprite = Art.Chest(color);
        },
    };

    /// <summary>
    /// Prepare hands over RocketBundle.Build itself and not a finished node, so each call of it
    /// gives a chest its own.
    /// </summary>
    public static readonly ContentFile<LootboxContentScriptable> Rewards = new("chests/rewards.json", CheckRewards)
    {
        Prepare = rewards => (rewards.RocketSprite, rewards.RocketModel) = (Art.Rocket, RocketBundle.Build),
    };

    /// <summary>The chests that can be opened for an advertisement.</summary>
    public static readonly ContentFile<Dictionary<LootboxKeyColor, FreeOpenings>> Free =
        new("chests/free-openings.json", CheckFree);

    private static void CheckShop(LootboxStringColorScriptable shop, ContentCheck check)
    {
        check.Covers(shop.Data.Keys, "data");
        foreach (var (color, chest) in shop.Data)
        {
            check.Covers(chest.Names.Keys, $"data.{color}.names");
            check.Positive(chest.GemsPrice, $"data.{color}.gemsPrice");
        }
    }

    private static void CheckRewards(LootboxContentScriptable rewards, ContentCheck check)
    {
        check.Covers(rewards.Data.Keys, "data");
        foreach (var (color, list) in rewards.Data)
        {
            var member = $"data.{color}";
            // A list no longer than HiddenEntries would leave nothing to preview. The message
            // below spells out its own number, so change it together with that constant.
            var previewed = list.Length - LootboxContentCellsInitializer.HiddenEntries;
            check.That(previewed > 0, member, "needs three entries or more");
            check.That(list.Any(reward => reward.Rocket), member, "needs rockets, for a player who owns everything");
            check.Each(list, member, CheckReward);
        }
    }

    private static void CheckReward(LootboxContentData reward, ContentCheck check)
    {
        check.NotNegative(reward.MinutesCount, "minutesCount");
        // A rocket is judged by its count and needs no type. Any other reward needs a type whose
        // number is not 0, and its count is not looked at.
        if (reward.Rocket)
            check.Positive(reward.Count, "count");
        else
            check.That(reward.TypeInformation.GetTypeNumber() != 0, "typeInformation", "is missing");
    }

    private static void CheckFree(Dictionary<LootboxKeyColor, FreeOpenings> chests, ContentCheck check)
    {
        // There is no Covers here, unlike in the other two checks, so a colour may be left out.
        foreach (var (color, free) in chests)
        {
            check.Positive(free.Hours, $"{color}.hours");
            check.Positive(free.Openings, $"{color}.openings");
        }
    }
}

/// <summary>So many openings for an advertisement in each cooldown of so many hours.</summary>
public sealed record FreeOpenings(float Hours, int Openings);

namespace LastLift.Content;

/// <summary>
/// Builds the rescue helicopter, standing on the origin and facing forward, with a door in each side.
/// </summary>
public static class HelicopterTemplate
{
    /// <summary>The height of the cabin floor, whose middle is over the origin.</summary>
    public const float FloorHeight = 1.9f;

    private static readonly Dictionary<HelicopterType, Lazy<Airframe>> Airframes = new()
    {
        [HelicopterType.Police] = new(PatrolHelicopter.Build),
        [HelicopterType.Fireman] = new(FireHelicopter.Build),
        [HelicopterType.Jungles] = new(JungleHelicopter.Build),
        [HelicopterType.FBI] = new(AgentHelicopter.Build),
        [HelicopterType.Ship] = new(Saucer.Build),
        [HelicopterType.Orange] = new(LifeguardHelicopter.Build),
        [HelicopterType.TinselQueenHeli] = new(GlitterHelicopter.Build),
    };

    /// <summary>All the store's models in one, of which it shows the player's own when it starts.</summary>
    public static Helicopter Build()
    {
        var node = new Node("Helicopter");
        HelicopterVariant[] variants = [.. Airframes.Keys.Select(type => node.Adopt(Variant(type)))];
        Array.ForEach(variants, variant => variant.Hide());
        return node.Add(new Helicopter { Helicopters = StoreCatalogues.Helicopters.Value, Variants = variants });
    }

    /// <summary>Models every helicopter ahead of need. It touches no scene, so any thread may do it.</summary>
    public static void Prepare()
    {
        foreach (var airframe in Airframes.Values)
            _ = airframe.Value;
    }

    public static HelicopterVariant Variant(HelicopterType type) => Airframes[type].Value.Build(type);

    /// <summary>Gives a catalogue entry its pictures and its model.</summary>
    public static void Dress(ShopContentCellData cell)
    {
        Node Model() => Variant(cell.ShopContent.HelicopterType).Node;

        cell.ModelForFilling = Model;
        cell.Sprite = cell.SpriteForFilling = cell.SpriteForLootboxes =
            new Portrait(512, 384, Model) { Yaw = 130, Pitch = 12 };
    }
}

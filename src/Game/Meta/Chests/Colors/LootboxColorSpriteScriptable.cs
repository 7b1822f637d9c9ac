namespace LastLift.Meta;

/// <summary>A picture for each colour of key.</summary>
public sealed class LootboxColorSpriteScriptable
{
    public required Dictionary<LootboxKeyColor, Picture> Data { get; init; }
}

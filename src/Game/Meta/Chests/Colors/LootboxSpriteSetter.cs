namespace LastLift.Meta;

/// <summary>Gives an image the picture of the chest of a colour.</summary>
public sealed class LootboxSpriteSetter : ImageSpriteSetter
{
    public required LootboxStringColorScriptable LootboxData { get; init; }

    public override Picture? GetSprite(LootboxKeyColor color) => LootboxData.Data[color].Sprite;
}

/*
 * Each reward that the chooser announces switches on one of two nodes, for a picture or for a
 * model, and then the matching spawner is called. A store item is spawned from its type
 * information, rockets from the chooser's builder.
 */
namespace LastLift.Meta;

/// <summary>Puts a chest's reward on show: a crosshair as a picture, anything else as a model.</summary>
public sealed class RewardDisplayer : Component
{
    public required RewardChooser RewardChooser { get; init; }
    public required Node SpriteRealization { get; init; }
    public required Node ModelRealization { get; init; }
    public required ShopModelSpawner ModelSpawner { get; init; }
    public required ShopSpriteSpawner SpriteSpawner { get; init; }

    protected override void OnCreated() => RewardChooser.RewardChoosed += Show;

    private void Show(LootboxContentData reward)
    {
        // Rocket is tested first because TypeInformation may then be only its default, Gun 0, and
        // must not decide the case.
        var isPicture = !reward.Rocket && reward.TypeInformation.Type == StoreContentType.Crosshair;
        SpriteRealization.Active = isPicture;
        ModelRealization.Active = !isPicture;

        if (isPicture)
            SpriteSpawner.Spawn(reward.TypeInformation);
        else if (!reward.Rocket)
            ModelSpawner.Spawn(reward.TypeInformation);
        else if (RewardChooser.RocketSprite is { } rocket)
            ModelSpawner.Spawn(rocket);
    }
}

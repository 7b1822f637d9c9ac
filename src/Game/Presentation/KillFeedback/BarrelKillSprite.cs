/*
 * Looks up the picture and scale that belong to a streak type and puts both on the barrel's sprite
 * when NextStreakMarker calls Show.
 */
namespace LastLift.Presentation;

public sealed record SpriteMonsterKillType(MonsterKillType MonsterKillType, Picture Sprite, Vector3 Scale);

/// <summary>Shows the badge of the next kill streak on a barrel.</summary>
public sealed class BarrelKillSprite : NextStreakMarker
{
    private Dictionary<MonsterKillType, SpriteMonsterKillType>? SpritesDictionary;

    public required SpriteView SpriteRenderer { get; init; }
    public required IReadOnlyList<SpriteMonsterKillType> Sprites { get; init; }

    protected override void Show(MonsterKillType type)
    {
        // Built on the first call and then kept. A type listed twice throws here, and one not
        // listed throws at the lookup.
        SpritesDictionary ??= Sprites.ToDictionary(badge => badge.MonsterKillType);
        var badge = SpritesDictionary[type];
        SpriteRenderer.Node.LocalScale = badge.Scale;
        SpriteRenderer.Sprite = badge.Sprite;
    }
}

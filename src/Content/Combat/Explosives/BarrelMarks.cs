/*
 * Builds the node that BarrelPiece sets on top of a barrel: a pulsing badge and one set of fumes
 * for each kill streak. Both come from the Streaks table, so a badge and its fumes share a colour.
 * BarrelKillSprite and BarrelTubeParticle receive them keyed by streak type.
 */
namespace LastLift.Content;

/// <summary>
/// The badge and the fumes over a barrel, whose colour tells which kill streak its blast would be called.
/// </summary>
internal static class BarrelMarks
{
    /// <summary>
    /// The first entry is also the badge a new barrel starts with.
    /// </summary>
    private static readonly (MonsterKillType Type, Color Color)[] Streaks =
    [
        (MonsterKillType.MonsterKill, Palette.Orange),
        (MonsterKillType.Unstaptable, Palette.Cyan),
        (MonsterKillType.UltraKill, Palette.Pink),
    ];

    /// <summary>
    /// Reads Streaks as the class is set up, so it must stay below it. The pictures are painted
    /// once and shared by all barrels.
    /// </summary>
    private static readonly SpriteMonsterKillType[] Badges =
        [.. Streaks.Select(streak => new SpriteMonsterKillType(streak.Type, Badge(streak.Color), Vector3.One))];

    public static Node Build()
    {
        var marks = new Node("Marks");
        // Counted from the top of the barrel, where BarrelPiece puts the marks: 3.4 + 1.7 is 5.1
        // above the ground.
        var pulse = marks.Child("Pulse", Vector3.Up * 1.7f).Add(new ScalePulseAnim { Duration = 0.5f });
        var badge = pulse.Node.Child("Badge")
            .Add(new SpriteView { Sprite = Badges[0].Sprite, Size = new Vector2(2.2f), FacesCamera = true });
        marks.Add(new BarrelKillSprite { SpriteRenderer = badge, Sprites = Badges });
        marks.Add(new BarrelTubeParticle
        {
            List = [.. Streaks.Select(
                streak => new BarrelTubeParticleType(streak.Type, marks.Adopt(Fumes(streak.Color))))],
        });
        return marks;
    }

    private static Picture Badge(Color color) => Painter.Icon(96)
        .Fill(Outline.Of((34, 30), (50, 7), (66, 30)), color)
        .Fill(Outline.Circle(50, 58, 34), Brush.Vertical(color.Lighter(0.25f), color))
        .Fill(BarrelModel.Flame.Scaled(48).Moved(50, 59).Rounded(2), Palette.Snow)
        .Rim(4, Palette.Ink)
        .ToPicture();

    private static Node Fumes(Color color)
    {
        var wisps = Dust.Cloud(count: 0, size: 0.8f, color.Lighter(0.3f).WithAlpha(0.6f));
        var fumes = Emitters.Playing("Fumes", wisps with { Direction = Vector3.Up, Rate = 4 }).Node;
        // Every colour starts switched off, or all three would rise together from a new barrel.
        fumes.Active = false;
        return fumes;
    }
}

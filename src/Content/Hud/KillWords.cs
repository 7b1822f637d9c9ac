namespace LastLift.Content;

/// <summary>The words that kills throw up, in the scene and on the screen.</summary>
public static class KillWords
{
    private const float ScreenSizePerUnit = 150;

    private static readonly Clip Leap = new Clip("Leap")
        .Key(0, new Pose().Scaled("Text", 0).At("Text", Vector3.Zero))
        .Key(0.25f, new Pose().Scaled("Text", 1), Ease.OutBack)
        .Key(0.8f, new Pose().Scaled("Text", 1))
        .Key(1, new Pose().Scaled("Text", 0).At("Text", Vector3.Up * 120), Ease.OutQuad);

    public static FloatingText InScene(ZombieKillType kind)
    {
        var (text, color, size) = LookOf(kind);
        return InScene(text, color, size);
    }

    /// <param name="size">The letters' height at a scale of 1.</param>
    public static FloatingText InScene(string text, Color color, float size)
    {
        var node = new Node("KillWord");
        var slanted = node.Child("Text");
        slanted.LocalAngles = new Vector3(0, 0, 6);
        slanted.Add(new TextView { Text = text, Color = color, Size = size, Outline = Theme.Ink, OnTop = true });
        return node.Add(new FloatingText
        {
            // High enough to leave the crosshair on the next zombie in sight.
            Offset = Vector3.Up * 0.25f,
            RandomizeIntensivity = new Vector3(0.8f, 0, 0),
            UpAdder = 1.5f,
            AnimationDurationMultiplier = 1.3f,
        });
    }

    /// <param name="label">What else the word is, such as a head-shot label.</param>
    public static FloatingTextOnUI OnScreen(ZombieKillType kind, Component? label = null)
    {
        var (text, color, size) = LookOf(kind);
        var rect = new UiRect("KillWord", Place.Sized(700, 120));
        rect.AddText(text, Place.Fill, new TextStyle(size * ScreenSizePerUnit).In(color));
        if (label is not null)
            rect.Add(label);
        return rect.Playing(Leap).Add(new FloatingTextOnUI { TimeToDestroyInSeconds = Leap.Seconds });
    }

    /// <summary>A word that rises from a fallen boss and fades, in the scene, about so tall.</summary>
    public static ScoreTextScript Rising(ZombieKillType kind, float height)
    {
        var (text, color, _) = LookOf(kind);
        var node = new Node("BossWord");
        node.Add(new TextView { Text = text, Color = color, Size = height, Outline = Theme.Ink, OnTop = true, FacesCamera = true });
        return node.Add(new ScoreTextScript { FadeTime = 2.5f });
    }

    private static (string Text, Color Color, float Size) LookOf(ZombieKillType kind) => kind switch
    {
        ZombieKillType.HeadShot => (Texts.Get("hud.headShot"), Theme.Money, 0.34f),
        ZombieKillType.MonsterKill => (Texts.Get("hud.monsterKill"), Color.Hex(0xFF8A2B), 0.36f),
        ZombieKillType.Unstaptable => (Texts.Get("hud.unstoppable"), Color.Hex(0x5FE3FF), 0.36f),
        ZombieKillType.UltraKill => (Texts.Get("hud.ultraKill"), Color.Hex(0xFF6BE0), 0.36f),
        _ => (Texts.Get("hud.kill"), Color.White, 0.3f),
    };
}

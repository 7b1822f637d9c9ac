using UI.Particles;

namespace LastLift.Meta;

/// <summary>Flies the icon of a key that has been shot to its place on the HUD.</summary>
public sealed class UIKeyController : Singleton<UIKeyController>
{
    /// <summary>Of the key that was shot last.</summary>
    public LootboxKeyColor color;

    public required Image GolenKey { get; init; }
    public required Image BlueKey { get; init; }
    public required Image PurpleKey { get; init; }

    /// <summary>Anchored at the bottom left of the HUD, so that its offset is a screen point.</summary>
    public required UiRect SpawnPoint { get; init; }

    public required UIParticleSystem ParticleSystem { get; init; }

    public void SpawnKeyIcon(Vector3 keyPos)
    {
        var icon = ChoiceKey();
        SpawnPoint.Offset = WorldToScreenSpace(keyPos);
        ParticleSystem.Template = () => CopyOf(icon);
        ParticleSystem.Emit2DObject(1, SpawnPoint, 0);
    }

    public Image ChoiceKey() => color switch
    {
        LootboxKeyColor.Yellow => GolenKey,
        LootboxKeyColor.Blue => BlueKey,
        _ => PurpleKey,
    };

    public Vector2 WorldToScreenSpace(Vector3 keyPos) => MainCameraReference.Required.MainCamera.ToScreen(keyPos).XY;

    public void ShowKey() => ChoiceKey().Node.Active = true;

    private static UiRect CopyOf(Image icon)
    {
        var size = icon.Rect.Size;
        return new UiRect("Key", Place.Sized(size.X, size.Y)).Add(new Image { Sprite = icon.Sprite }).Rect;
    }
}

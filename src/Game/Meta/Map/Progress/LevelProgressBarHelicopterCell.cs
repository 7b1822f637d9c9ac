namespace LastLift.Meta;

/// <summary>Shows over a step of the progress bar the item that winning its level brings within reach.</summary>
public sealed class LevelProgressBarHelicopterCell : Component
{
    public required Image HelicopterImage { get; init; }
    public required ProgressBarItem ProgressBarItem { get; init; }
    public required LevelProgressBarCell Cell { get; init; }

    protected override void OnCreated() => Cell.LevelNumberSetted += Show;

    protected override void OnDestroyed() => Cell.LevelNumberSetted -= Show;

    private void Show(int levelNumber)
    {
        HelicopterImage.Sprite = ProgressBarItem.TryGetShowingWeapon(levelNumber)?.Sprite;
        HelicopterImage.Enabled = HelicopterImage.Sprite is not null;
    }
}

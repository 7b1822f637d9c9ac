/*
 * Remembers the last announced colour; a click then removes a key of that colour from the save,
 * reports the opening and only afterwards raises KeyCountChange, so listeners run after the
 * removal.
 */
namespace LastLift.Meta;

/// <summary>Takes a key for a chest that is opened in the shop.</summary>
public sealed class OpenChestForKeyButton : ReactionOnLootboxColorInitializer
{
    private LootboxKeyColor _color;

    public event Action? KeyCountChange;

    public required Button Button { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) => _color = color;

    public void OnButtonClick()
    {
        if (ColorInitializer.IsPushReward)
            return;

        SaveLoadSystem.RemoveLootboxKey(_color);
        GameAnalTool.OnEventOpenLootBox("key", _color);
        KeyCountChange?.Invoke();
    }

    protected override void OnCreated()
    {
        // Without the base call no colour would arrive, and _color would stay at Yellow, the
        // enum's zero.
        base.OnCreated();
        Button.Clicked += OnButtonClick;
    }
}

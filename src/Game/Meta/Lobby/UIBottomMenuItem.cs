/*
 * Settles in Init whether the button is locked and dresses it to match. Only an open button
 * subscribes the menu's OpenItemMenu, to which ClickItem passes its item, so clicking a locked one
 * does nothing. The menu later swaps the background through DefaultState and SelectState.
 */
namespace LastLift.Meta;

/// <summary>One button of the bottom menu, locked until a level.</summary>
public sealed class UIBottomMenuItem : Component
{
    /// <summary>As <see cref="UnLockLevel"/>, keeps the button locked for good.</summary>
    public const int NeverUnlocks = 10000;

    private event Action<UIBottomMenu.MenuItem>? _doClickEvent;

    public required UIBottomMenu.MenuItem MenuItem { get; init; }
    public required string Name { get; init; }

    /// <summary>Counted from 1.</summary>
    public int UnLockLevel { get; init; } = 5;

    public required Node LockLevel { get; init; }
    public required Label LockLevelText { get; init; }
    public required Image IconImage { get; init; }
    public required Label ItemName { get; init; }
    public required Button ItemButton { get; init; }
    public required Image BGImage { get; init; }
    public required Picture IconSprite { get; init; }

    public UIBottomMenu.MenuItem Init(Picture lockSprite, UIBottomMenu menu)
    {
        // CurentLvl counts from 0 and UnLockLevel from 1: with 5, the button opens once CurentLvl
        // is 4.
        var open = LevelSystem.Instance.CurentLvl + 1 >= UnLockLevel;
        // A button locked until level 5 shows "5 LEVEL" in place of its name; one that never
        // unlocks shows "LOCK" and no level.
        var showsLevel = !open && UnLockLevel != NeverUnlocks;
        ItemButton.Usable = open;
        IconImage.Sprite = open ? IconSprite : lockSprite;
        ItemName.Node.Active = !showsLevel;
        ItemName.Text = open ? Name : LocalizationHelper.Pick("LOCK", "ЗАКРЫТО");
        LockLevel.Active = showsLevel;
        LockLevelText.Text = UnLockLevel + LocalizationHelper.Pick(" LEVEL", " УРОВЕНЬ");
        // A second Init on an open button would subscribe again, and one click would then open the
        // tab twice.
        if (open)
            _doClickEvent += menu.OpenItemMenu;
        return MenuItem;
    }

    public void ClickItem() => _doClickEvent?.Invoke(MenuItem);

    public void DefaultState(Picture sprite) => BGImage.Sprite = sprite;

    public void SelectState(Picture sprite) => BGImage.Sprite = sprite;
}

/*
 * Guides a first purchase by switching hints on and other controls off. OnStarted decides once
 * whether the tutorial is due and only then attaches its handlers. The first scroll removes the
 * swipe hint, pressing GetButton ends the restrictions and saves the tutorial as passed, and the
 * next press on BackButton clears the last hint.
 */
namespace LastLift.Meta;

/// <summary>Walks the player through a first purchase in the store, once they can afford it.</summary>
public sealed class ShopTutorial : Behaviour
{
    /// <summary>
    /// Set by Finish, so that OnBack can tell a press after the purchase from an earlier one.
    /// </summary>
    private bool _purchased;

    public Node? HideWhenTutorial { get; init; }
    public required Node[] ShowWhenTutorial { get; init; }
    public required Button[] DisableWhenTutorial { get; init; }
    public required ScrollView CrosshairScrollRect { get; init; }
    public required Node SwipeTutorial { get; init; }
    public required StoreContentCell PurchasedObjectCell { get; init; }
    public required Button BackButton { get; init; }
    public required Button GetButton { get; init; }
    public required Node BackButtonTutorail { get; init; }

    /// <summary>The level index from which it shows.</summary>
    public int Level { get; init; } = 2;

    /// <summary>
    /// Stays true after Finish. ShopTutorialButton reads it in its own OnStarted, so it has to be
    /// set by then for that control to appear.
    /// </summary>
    public bool TutorialShowing { get; private set; }

    // An item that was won or bought earlier has no buy button left to end the tutorial with.
    private bool IsDue => !SaveLoadSystem.LoadShopTutorialPassed()
        && LevelSystem.Instance.CurentLvl >= Level
        && MyPlayerSettings.Money >= ShopInformation.Required.GetCell(PurchasedObjectCell.Type).Price
        && !SaveLoadSystem.LoadStoreContentCellPurchased(PurchasedObjectCell.Type);

    protected override void OnStarted()
    {
        // Level and money may be exactly at their limits: with Level 2, CurentLvl 2 and just the
        // item's price are enough.
        if (!IsDue)
            return;

        TutorialShowing = true;
        Show(true);
        BackButton.Clicked += OnBack;
        CrosshairScrollRect.Scrolled += OnSwipe;
        GetButton.Clicked += Finish;
    }

    private void Show(bool show)
    {
        HideWhenTutorial?.Active = !show;
        foreach (var node in ShowWhenTutorial)
            node.Active = show;
        foreach (var button in DisableWhenTutorial)
            button.Usable = !show;
    }

    private void OnSwipe(Vector2 position)
    {
        SwipeTutorial.Active = false;
        // Only the first scroll matters, so the handler removes itself.
        CrosshairScrollRect.Scrolled -= OnSwipe;
    }

    private void Finish()
    {
        Show(false);
        BackButtonTutorail.Active = true;
        // Saved at the press on GetButton, so the tutorial does not return even if the player
        // never presses back.
        SaveLoadSystem.SaveShopTutorialPassed();
        _purchased = true;
    }

    private void OnBack()
    {
        // The handler stays attached after an early press, because the hint it has to clear comes
        // only with Finish.
        if (!_purchased)
            return;

        BackButtonTutorail.Active = false;
        BackButton.Clicked -= OnBack;
    }
}

/*
 * Shows one group of buttons and hides the other, or hides both. The overloads without an argument
 * set both groups, while those that take a bool touch their own group and leave the other as it
 * was.
 */
namespace LastLift.Core;

/// <summary>
/// Switches between the buttons for more money and gems that stand inside the store and those outside it.
/// </summary>
public sealed class ResourceButtonsHider : Component
{
    public required IReadOnlyList<HidingGameobjectWithCondition> OutShopButtons { get; init; }
    public required IReadOnlyList<HidingGameobjectWithCondition> InShopButtons { get; init; }

    public void ShowOutShopButtons()
    {
        ShowOutShopButtons(true);
        ShowInShopButtons(false);
    }

    public void ShowInShopButtons()
    {
        ShowOutShopButtons(false);
        ShowInShopButtons(true);
    }

    public void HideButtons()
    {
        ShowOutShopButtons(false);
        ShowInShopButtons(false);
    }

    /// <summary>
    /// Passing true does not hide the buttons inside the store; the overload without an argument
    /// does.
    /// </summary>
    public void ShowOutShopButtons(bool show) => Show(OutShopButtons, show);

    public void ShowInShopButtons(bool show) => Show(InShopButtons, show);

    private static void Show(IReadOnlyList<HidingGameobjectWithCondition> buttons, bool show)
    {
        foreach (var button in buttons)
        {
            if (show)
                button.Show();
            else
                button.Hide();
        }
    }
}

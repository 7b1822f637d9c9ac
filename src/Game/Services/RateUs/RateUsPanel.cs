namespace UI.RateUs;

/// <summary>Opens and closes the request for a rating through the animator on its node.</summary>
public sealed class RateUsPanel : Component
{
    private static readonly int Open = Animator.IdOf(nameof(Open));
    private static readonly int Close = Animator.IdOf(nameof(Close));

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    /// <summary>The number of the level after whose win it is shown.</summary>
    public int LevelToShow { get; init; } = 1;

    public void ShowPanel()
    {
        foreach (var button in CloseButtons)
            button.Clicked += ClosePanel;
        Node.Require<Animator>().Fire(Open);
    }

    private void ClosePanel() => Node.Require<Animator>().Fire(Close);
}

using UI.RateUs;

namespace LastLift.Services;

/// <summary>Reports a good rating and opens the game's store page for it; any rating runs the scene's event.</summary>
public sealed class ReactOnStarButtonClick : Component
{
    public required StarsPanel StarsPanel { get; init; }
    public required string StorePage { get; init; }
    public int MinStarCountToOpenGP { get; init; } = 4;
    public Action? OnStarClick { get; set; }

    protected override void OnCreated() => StarsPanel.OnStarButtonClick += React;

    private void React(int stars)
    {
        if (stars >= MinStarCountToOpenGP)
        {
            GameAnalTool.RateUs(stars);
            WebLinks.Open(StorePage);
        }

        OnStarClick?.Invoke();
    }
}

namespace LastLift.Playtest;

/// <summary>
/// Gets through whatever screens lie in the way, as a thrifty player does: it follows a tutorial's pointing, takes
/// what is free, turns down what costs, and never starts an advertisement.
/// </summary>
public sealed class Wayfinder(DrivenGame game)
{
    private const float PauseSeconds = 0.4f;
    private const float MostSeconds = 120;

    /// <summary>After this long with none of the usual ways on, any free button is worth a try.</summary>
    private const float BafflingSeconds = 8;

    private static readonly string[] WaysOn =
    [
        "Accept", "Skip", "Claim", "Get", "Take", "Great", "Pick", "Try", "Next", "Continue",
        "Later", "NoThanks", "Lobby", "Close", "Back", "MAP",
    ];

    private Button? _last;

    /// <summary>Whether the lobby's home shows, with nothing over it.</summary>
    public bool IsHome => Stage.SceneName == LevelSystem.LobbyScene
        && !LevelSystem.Instance.IsLoading
        && Stage.FindFirst<PopupStack>() is { PopupOpen: false }
        && game.Finger.CanClick("Home/Play");

    public void GoHome()
    {
        // What comes up by itself, as the camp's finger does, may come a moment after the home screen shows.
        do
            PressOnUntil(() => IsHome);
        while (!StaysHome());
    }

    /// <summary>Clicks a button, first sitting out any tip card that the last click has brought on.</summary>
    public void Click(string path)
    {
        PressOnUntil(() => Stage.FindFirst<TipCard>() is not { IsOpen: true });
        game.Click(path);
        game.Run(PauseSeconds);
    }

    /// <param name="arrived">Asked between clicks.</param>
    /// <param name="goals">The names of buttons that come before the usual ways on.</param>
    /// <exception cref="TimeoutException">There is no way on.</exception>
    public void PressOnUntil(Func<bool> arrived, params string[] goals)
    {
        var (start, lastClick) = (Time.RealNow, Time.RealNow);
        _last = null;
        while (!arrived())
        {
            if (Time.RealNow - start > MostSeconds)
            {
                var buttons = string.Join(", ", Glance.Buttons.Select(button => button.Node.Path));
                throw new TimeoutException($"No way on in {Stage.SceneName}. These can be clicked: {buttons}.");
            }

            if (Choose([.. goals, .. WaysOn], baffled: Time.RealNow - lastClick > BafflingSeconds) is { } button)
            {
                game.Finger.Tap(Glance.PointOn(button.Rect)!.Value);
                (_last, lastClick) = (button, Time.RealNow);
            }

            game.Run(PauseSeconds);
        }
    }

    private bool StaysHome()
    {
        game.Run(PauseSeconds);
        return IsHome;
    }

    private Button? Choose(string[] names, bool baffled)
    {
        // A button that is still there after its click has done what it can for now.
        var free = Glance.Buttons.FindAll(button => !Shows(button, Art.Ad) && (button != _last || baffled));
        return free.Find(IsPointedAt)
            ?? names.SelectMany(name => free.Where(button => button.Node.Name == name)).FirstOrDefault()
            ?? (baffled ? free.Find(button => !Shows(button, Art.Gem) && !Shows(button, Art.Coin)) : null);
    }

    // A hint of its own, or the lift that the finger tutorial gives its next step.
    private static bool IsPointedAt(Button button) =>
        button.Node.Children.Any(child => child is { Name: "Hint", Active: true })
        || button.Node.Components.Any(component => component is UiLayer { Order: TutorialMenu.StepOrder });

    private static bool Shows(Button button, Picture sign) =>
        button.Node.AllBelow<Image>().Exists(image => image.Sprite == sign);
}

using System.Diagnostics;

namespace LastLift.Playtest;

/// <summary>
/// What is played inside the real executable. Each script prints its steps for the process that started it.
/// </summary>
internal static class WindowScripts
{
    private const int FewestColors = 200;
    private const int MostLevelsBeforeAPurchase = 4;
    private const int PocketMoney = 600;

    public static void Run(string name)
    {
        var mouse = new DesktopMouse();
        using var game = new WindowedGame(name == nameof(Busy) ? new DirectMouse() : mouse);
        try
        {
            game.RunFrame();
            Action<WindowedGame, DesktopMouse> script = name switch
            {
                nameof(FirstLaunch) => FirstLaunch,
                nameof(ComeBack) => ComeBack,
                _ => (running, _) => Busy(running),
            };
            script(game, mouse);
            Report(ScriptReport.Done);
        }
        catch (Exception error)
        {
            JsonLine.Print(new ScriptReport(name, Fault: error.ToString()));
        }
    }

    /// <summary>
    /// A new player, with the real mouse: levels and the lobby in turn, until something has been bought.
    /// </summary>
    public static void FirstLaunch(WindowedGame game, DesktopMouse mouse)
    {
        var age = DateTime.Now - Process.GetCurrentProcess().StartTime;
        JsonLine.Print(new ScriptReport("first picture", Seconds: Math.Round(age.TotalSeconds, 2)));
        Require(mouse.CountColors() >= FewestColors, "The loading panel is blank.");

        var campaign = new CampaignRun(game, seed: 1);
        var shopper = new Shopper(game, new Wayfinder(game));
        for (var level = 1; level <= MostLevelsBeforeAPurchase; level++)
        {
            Require(campaign.PlayLevel().Result == PlayOutcome.Win, $"Level {level} was not won.");
            Require(mouse.CountColors() >= FewestColors, "The lobby is blank.");
            Report($"level {level} won");
            if (shopper.Visit(afterLoss: true).Count > 0)
                return;
        }

        Require(false, "Nothing could be bought.");
    }

    /// <summary>The same player after a restart, who taps a touchpad and drags beyond the window.</summary>
    public static void ComeBack(WindowedGame game, DesktopMouse mouse)
    {
        game.RunUntilSceneChanges();
        if (Stage.SceneName == LevelSystem.LobbyScene)
            new Wayfinder(game).GoHome();

        // On the strip of tips, where a press does nothing.
        var top = new Vector2(Screen.Width / 2, Screen.Height - 10);
        var pointer = World.Current.Pointer;
        var presses = 0;
        game.FrameRan += () => presses += pointer.WentDown ? 1 : 0;
        for (var taps = 1; taps <= 5; taps++)
        {
            mouse.QuickTap(top);
            game.RunFrames(4);
            Require(presses == taps && !pointer.IsDown, "A quick tap was lost.");
        }

        var outside = top with { X = -200 };
        mouse.Press(top);
        game.RunFrames(4);
        mouse.Move(outside);
        game.RunFrames(4);
        Require(pointer.IsDown && Vector2.Distance(pointer.Position, outside) < 5, "A drag ended at the window's edge.");
        mouse.Release(outside);
    }

    /// <summary>
    /// Writes to the save as often as it can, for being killed: it wins by decree and is handed its money.
    /// </summary>
    public static void Busy(WindowedGame game)
    {
        // Printed a frame late, when the frame that made the change has been stored.
        SavedProgress? reported = null, last = null;
        game.FrameRan += () =>
        {
            if (last != reported)
                JsonLine.Print(new ScriptReport("stored", reported = last));
            last = SavedProgress.OfRunningGame();
        };

        var wayfinder = new Wayfinder(game);
        for (var shops = Environment.ProcessId % 2 == 0; ; shops = !shops)
        {
            if (shops && LevelSystem.Instance.CurentLvl > 1)
            {
                game.OpenLobby();
                MyPlayerSettings.AddMoney(PocketMoney * LevelSystem.Instance.CurentLvl);
                wayfinder.GoHome();
                new Shopper(game, wayfinder).Visit(afterLoss: true);
            }
            else
            {
                game.OpenLevel(LevelSystem.Instance.CurentLvl + 1);
                GameManager.Required.End(true);
                game.Run(0.3f);
            }
        }
    }

    private static void Report(string step) => JsonLine.Print(new ScriptReport(step, SavedProgress.OfRunningGame()));

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }
}

namespace LastLift.Game.Tests;

/// <summary>Brings a test to the lobby's home as a player who is past the consent and the tutorials.</summary>
public static class LobbyVisits
{
    public static TestGame InLobby(this TestGame game, int nextLevel, int money = 0)
    {
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveWeaponStatAddTutorialShowed();
        SaveLoadSystem.SaveShopTutorialPassed();
        SaveLoadSystem.SaveRewardsTutorialShowed();
        new TutorialMenu.TutorialItem(TutorialMenu.TutorialList.BaseTutorial, []).Complite();
        game.OpenLobby(nextLevel);
        new Wayfinder(game).GoHome();
        // Whatever a popup on the way has given must have landed before the wallet is set.
        game.Run(3);
        (MyPlayerSettings.Money, MyPlayerSettings.Gems) = (money, 0);
        return game;
    }

    /// <summary>Clicks each in turn, and lets what it opens settle.</summary>
    public static void ClickThrough(this TestGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Click(path);
            game.Run(0.4f);
        }
    }
}

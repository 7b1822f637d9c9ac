/*
 * Plays level 1 and then level 2 in one headless game, mostly waiting for a named thing to come
 * into view and photographing it a moment later. Kills are staged rather than awaited: ShowKills
 * asks the game manager for the rewards directly, and FellGiant spawns a zombie and damages it.
 * The steps form a chain, as each starts from the screen that the last one left.
 */
namespace LastLift.Playtest;

/// <summary>What is drawn over a running level: countdown, tutorials, kill words, the warning and the pause.</summary>
internal sealed class HudShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
        game.OpenLevel(1);
        game.RunUntil(() => Glance.Sees("StartCounter"));
        game.Run(0.3f);
        photographer.Snap("countdown");
        game.RunUntil(() => Glance.Sees("AimTutorial"));
        game.Run(0.6f);
        photographer.Snap("aim-tutorial");

        game.Finger.Tap(Screen.Centre);
        ShowKills(game);
        photographer.Snap("kills");
        UIGame.Required.AddVictimKillDanger();
        game.Run(0.66f);
        photographer.Snap("danger");
        game.Click("Pause");
        game.Click("Music");
        game.Run(0.6f);
        photographer.Snap("pause");

        game.Click("Resume");
        LevelPlayer.Open(game, level: 2).PlayUntil(() => Glance.Sees("RocketTutorial"));
        game.Run(0.5f);
        photographer.Snap("rocket-tutorial");

        FellGiant(game);
        photographer.Snap("giant-word");
    }

    // A giant's kill has no word in the scene, so its fall puts one on the screen.
    private static void FellGiant(HeadlessGame game)
    {
        var giant = ZombieKinds.Roof("giant");
        var (survivor, horde) = (Stage.FindFirst<VictimCopy>()!.Node, Stage.FindFirst<Zombie>()!.Node);
        // Two fifths of the way from the survivor to the zombie: with the one at z 0 and the other
        // at z 10, the giant stands at z 4.
        var at = Vector3.Lerp(survivor.Position, horde.Position, 0.4f);
        Stage.Spawn(giant, at, Quaternion.Identity).Node.Active = true;
        game.RunFrames(2);
        // Twice the health of the giant itself, so the hit stays large enough if that health is
        // changed.
        giant.Damage(giant.Hp * 2, EnumDamageType.Shoot, 0, at);
        game.RunUntil(() => Stage.FindFirst<FloatingTextOnUI>() is not null, mostSeconds: 4);
        game.Run(0.3f);
    }

    private static void ShowKills(HeadlessGame game)
    {
        const float Distance = 45;
        // The first kill comes 0.1 s before the others, so the picture catches the words at two
        // ages: 0.65 s for this one and 0.55 s for the other two.
        Kill(EnumAchievementsKill.MonsterKill, new Vector2(-120, 260));
        game.Run(0.1f);
        Kill(EnumAchievementsKill.HeadShot, new Vector2(200, 60));
        Kill(EnumAchievementsKill.NormalShot, new Vector2(-240, -80));
        game.Run(0.55f);

        // The place is chosen on the screen and then turned into a point in the world, so the
        // words keep their layout wherever the camera looks.
        static void Kill(EnumAchievementsKill kind, Vector2 fromCentre) =>
            GameManager.Required.RewardToKill(kind, Camera.Shown!.ToWorld(Screen.Centre + fromCentre, Distance));
    }
}

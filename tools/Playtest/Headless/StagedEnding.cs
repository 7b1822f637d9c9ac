namespace LastLift.Playtest;

/// <summary>Ends a level by decree, for pictures and tests of what comes after it.</summary>
public static class StagedEnding
{
    /// <summary>Opens a level, counted from 1, lets it start, credits some kills and ends it.</summary>
    public static void EndLevel(this DrivenGame game, int number, bool win)
    {
        game.OpenLevel(number);
        game.EndLevel(win);
    }

    /// <inheritdoc cref="EndLevel(DrivenGame, int, bool)"/>
    public static void EndLevel(this DrivenGame game, bool win)
    {
        var level = GameManager.Required;
        game.RunUntil(() => level.GetEscapedSurvivors() > 0);
        Credit(EnumAchievementsKill.NormalShot, 7);
        Credit(EnumAchievementsKill.HeadShot, 4);
        Credit(EnumAchievementsKill.MonsterKill, 2);
        level.End(win);

        void Credit(EnumAchievementsKill kind, int kills)
        {
            for (var i = 0; i < kills; i++)
                level.RewardToKill(kind, Vector3.Zero);
        }
    }

    /// <summary>Wins the first level as if it were another; the end screens go by the stored index alone.</summary>
    public static void WinAs(this DrivenGame game, int level)
    {
        game.OpenLevel(1);
        LevelSystem.Instance.CurentLvl = level - 1;
        game.EndLevel(win: true);
    }
}

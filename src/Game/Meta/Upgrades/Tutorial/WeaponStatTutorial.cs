namespace LastLift.Meta;

/// <summary>One step towards the first upgrade, taught between the first level and the second.</summary>
public class WeaponStatTutorial : UITutorial
{
    private const int LevelIndex = 1;

    public override bool NeedToShowTutorial() =>
        !SaveLoadSystem.LoadWeaponStatTutorialShowed() && LevelSystem.Instance.CurentLvl == LevelIndex;
}

/// <summary>The last step; until it is done, all the steps come again.</summary>
public sealed class WeaponStatTutorialEnder : WeaponStatTutorial
{
    protected override void OnTutorialEnded() => SaveLoadSystem.SaveWeaponStatAddTutorialShowed();
}

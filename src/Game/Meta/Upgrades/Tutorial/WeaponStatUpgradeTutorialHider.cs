namespace LastLift.Meta;

/// <summary>Shows its node only until the upgrade tutorial has been done.</summary>
public sealed class WeaponStatUpgradeTutorialHider : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadWeaponStatTutorialShowed();
}

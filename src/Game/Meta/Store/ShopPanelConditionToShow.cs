namespace LastLift.Meta;

/// <summary>Holds until the player has been through the upgrade tutorial.</summary>
public sealed class ShopPanelConditionToShow : HidingGameobjectWithCondition
{
    public override bool CanShow() => !SaveLoadSystem.LoadWeaponStatTutorialShowed();
}

/*
 * Adds progress to a mission only if its linked weapon equals the current gun or crosshair. The
 * gun is read from the level system at the start, while the crosshair has to be handed in through
 * SetCrosshair. Kills arrive one by one and head shots as a single count, and both pass through
 * the same check.
 */
namespace LastLift.Rewards;

/// <summary>Counts a level's kills for the missions whose weapon is the gun or the crosshair in use.</summary>
public sealed class ZombieDieMissionProgressAdder : Singleton<ZombieDieMissionProgressAdder>
{
    private ShopContentTypeInformation? _currentGun;
    private ShopContentTypeInformation? _currentCrosshair;

    public void SetCrosshair(ShopContentTypeInformation selected) => _currentCrosshair = selected;

    public void AddProgress(MissionType type, int value)
    {
        // A mission without a linked weapon gains nothing here, whatever is in use.
        if (SaveLoadSystem.LoadWeaponForDailyMission(type) is { } linked
            && (linked.Equals(_currentGun) || linked.Equals(_currentCrosshair)))
        {
            SaveLoadSystem.AddDailyMissionProgress(type, value);
        }
    }

    public void AddProgress(ZombieType zombie) => AddProgress(EnumGetter.GetMissionType(zombie), 1);

    public void AddHeadshots(int count) => AddProgress(MissionType.KillHeadshot, count);

    protected override void OnStarted() => _currentGun = LevelSystem.Instance.GetCurrentGun()?.ShopContent;
}

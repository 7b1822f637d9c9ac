/*
 * Describes rewards/missions.json and the rules that its contents must keep. ContentFile is given
 * Check, which tests the set as a whole and hands each mission to CheckMission. MissionsScreen
 * builds on these rules: it takes row 0 for the tutorial and looks up the gun upgrade mission by
 * its type.
 */
namespace LastLift.Content;

/// <summary>The daily missions and the chests that their skulls open.</summary>
/// <param name="Level">The level, counted from 1, before which the lobby first shows them.</param>
/// <param name="Hours">How long a set of missions lasts.</param>
public sealed record MissionTables(int Level, float Hours, DailyMissions[] Missions, MissionLootboxRewards Chests)
{
    public static readonly ContentFile<MissionTables> File = new("rewards/missions.json", Check);

    private static void Check(MissionTables tables, ContentCheck check)
    {
        check.Positive(tables.Hours, "hours");
        // The pattern also rejects an empty list, so the tutorial can index the first row without
        // a test of its own.
        check.That(
            tables.Missions is [{ Type: MissionType.OpenGame, MissionCountToGet: 1 }, ..],
            "missions",
            "must begin with opening the game once, which the tutorial claims");
        // MissionsScreen.CountUpgrades stops at the first row of its type, so a second one would
        // get no progress.
        check.That(
            tables.Missions.DistinctBy(mission => mission.Type).Count() == tables.Missions.Length,
            "missions",
            "has a type twice");
        check.Each(tables.Missions, "missions", CheckMission);

        check.NotEmpty(tables.Chests.GettingLootboxColors, "chests.gettingLootboxColors");
        check.That(tables.Chests.SkullsFor(0) > 0, "chests.resourceStep", "leaves the first chest free");
        // One set of missions must be able to fill the bar. Missions that pay 30, 30 and 40 just
        // reach a last chest at 100, but not one at 101.
        check.That(
            tables.Missions.Sum(mission => mission.SkullCount) >= tables.Chests.ResourceCountToGetLastLootbox,
            "chests.resourceCountToGetLastLootbox",
            "is more than all the missions pay");
    }

    private static void CheckMission(DailyMissions mission, ContentCheck check)
    {
        Translation.CheckText(mission.NameEng, "nameEng", check);
        Translation.CheckText(mission.NameRus, "nameRus", check);
        check.Positive(mission.MissionCountToGet, "missionCountToGet");
        check.Positive(mission.MoneyCount, "moneyCount");
        check.Positive(mission.SkullCount, "skullCount");

        // The comparison below works both ways: a gun flag set on OpenGame or SavePeople fails,
        // and so does one left unset on any other type.
        var countsByWeapon = mission.Type is not (MissionType.OpenGame or MissionType.SavePeople);
        check.That(
            mission.NeedUseGun == countsByWeapon,
            "needUseGun",
            $"must be {(countsByWeapon ? "true" : "false")} for this type");
        check.That(
            mission.Type != MissionType.UpgradeGun || !mission.NeedUseCrosshair,
            "needUseCrosshair",
            "a crosshair has no upgrades");
    }
}

/*
 * Fills the row of one mission and keeps it in step with the saved progress. Initialize writes the
 * fixed texts and then calls UpdateMissionProgress, which reads the stored count and refreshes the
 * counter, background, buttons and badge helper. UpdateMissionProgress can also be called alone
 * when progress changes, but only after Initialize.
 */
using System.Globalization;

namespace LastLift.Rewards;

/// <summary>The row of one mission.</summary>
public sealed class DailyMissionLine : Component
{
    private DailyMissions? _mission;

    public required Label TmpName { get; init; }
    public required Label TmpMoneyText { get; init; }
    public required Label TmpSkullText { get; init; }
    public required DailyMissionProgressText MissionCounter { get; init; }
    public required DailyMissionLineBackground Background { get; init; }
    public required DailyMissionLineButtonShower ButtonShower { get; init; }
    public required DailyMissionLineWarningHelper WarningHelper { get; init; }
    public string NameTemplateWithWeapon { get; init; } = "{0} WITH {1}";

    /// <summary>
    /// Throws until Initialize has run, so updating or claiming an unfilled row fails at once.
    /// </summary>
    public DailyMissions Mission => _mission ?? throw new InvalidOperationException($"{this} has not been filled.");

    public void Initialize(DailyMissions mission, string weaponName, ShopContentTypeInformation? weapon)
    {
        // Must be set before UpdateMissionProgress, which reads it through Mission.
        _mission = mission;
        var title = LocalizationHelper.Pick(mission.NameEng, mission.NameRus).ToUpperInvariant();
        // "Kill zombies" with the weapon "Rifle" gives "KILL ZOMBIES WITH RIFLE"; without a weapon
        // the title stands alone.
        TmpName.Text = weapon is null
            ? title
            : string.Format(CultureInfo.InvariantCulture, NameTemplateWithWeapon, title, weaponName.ToUpperInvariant());
        TmpMoneyText.Text = $"{mission.MoneyCount}";
        TmpSkullText.Text = $"{mission.SkullCount}";
        UpdateMissionProgress();
    }

    public void UpdateMissionProgress()
    {
        var current = SaveLoadSystem.LoadDailyMissionProgress(Mission.Type);
        // A target of 5 is met by 5 and also by 7, which the counter clamps and shows as 5/5.
        var completed = current >= Mission.MissionCountToGet;
        MissionCounter.Initialize(current, Mission.MissionCountToGet);
        Background.Initialize(Mission.Type);
        ButtonShower.Initialize(Mission.Type, completed);
        WarningHelper.Initialize(Mission.Type, completed);
    }
}

/*
 * Leads one lobby tour through a player's first days and photographs each stop. Progress is saved
 * between visits and the game restarted some hours later, so each picture depends on the steps
 * before it and their order can't be changed freely.
 */
namespace LastLift.Playtest;

/// <summary>What brings the player back: the calendar, the missions with their chests, and reminders' gifts.</summary>
internal sealed class DailyShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var tour = new LobbyTour(photographer);
        var level = MissionTables.File.Value.Level;
        tour.Enter(level);
        tour.Snap("missions-tutorial-1");
        tour.Snap("missions-tutorial-2", "OpenMissions");
        tour.Snap("missions-claimed", "OpenGame/Get");
        tour.Snap("skull-chest", "Chest1");

        // Progress is saved before the lobby is entered again, and the next picture needs the Get
        // of SavePeople to be there for its click.
        SaveLoadSystem.SaveDailyMissionProgress(MissionType.SavePeople, 99);
        SaveLoadSystem.SaveDailyMissionProgress(MissionType.KillZombies, 37);
        tour.Enter(level);
        tour.Snap("missions", 2, "OpenMissions", "SavePeople/Get");

        SaveLoadSystem.SaveLastDailyRewardDay(3);
        tour.Game.Restart(after: TimeSpan.FromHours(5));
        tour.Enter(level);
        tour.Snap("gift-rockets");
        tour.Snap("calendar", "Rockets/Take");
        tour.Snap("calendar-claimed", 0.4f, "Daily/Claim");

        // More than a whole day, so the date changes whatever hour the tour has reached.
        tour.Game.Restart(after: TimeSpan.FromHours(25));
        tour.Enter(level);
        tour.Snap("gift-money");
    }
}

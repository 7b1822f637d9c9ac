/*
 * Hides the start button while a locked map's card is in view, and on a press writes into
 * LevelSystem the level to play and the values that MapProgressReseter later reads, before UiMenu
 * starts the level.
 */
namespace LastLift.Meta;

/// <summary>Starts the next level. It shows on open maps only, and which of them is in view does not matter.</summary>
public sealed class MapGoButton : Component
{
    public required Button Button { get; init; }
    public required MapsInitializer MapsInitializer { get; init; }
    public required SnapScrolling SnapScrolling { get; init; }
    public required UIMenu UiMenu { get; init; }

    protected override void OnCreated()
    {
        Button.Clicked += Go;
        SnapScrolling.SelectedMapChange += OnMapChange;
    }

    protected override void OnDestroyed()
    {
        Button.Clicked -= Go;
        SnapScrolling.SelectedMapChange -= OnMapChange;
    }

    private void OnMapChange(int index) => Button.Node.Active = !MapsInitializer.Cells[index].Locked;

    private void Go()
    {
        var levels = LevelSystem.Instance;
        var forTest = PrefsForTesting.GetCurrentLevelForTest(PrefsForTesting.Absent);
        // A test level of 0 or more replaces the player's own.
        var level = forTest >= 0 ? forTest : levels.CurentLvl;
        levels.CurentLvl = level;
        levels.LevelIndexToGoOnLobby = level + 1;
        levels.FirstLevelIndexOfCurrentMap = level;
        // With map 2 as the last open one, card 2 in view gives true and card 1 false; a test
        // level gives false on either.
        levels.IsItLastMap = forTest < 0 && MapsInitializer.LastOpenMapIndex == SnapScrolling.LastSelectedPanId;
        UiMenu.StartLevel();
    }
}

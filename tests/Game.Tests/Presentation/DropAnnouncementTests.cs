/*
 * Checks that PrisentPanel announces the weapon that the current level drops, and starts the level
 * at once if it drops none. The panel is put together by hand under a hidden root, which Init has
 * to show in all three cases.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class DropAnnouncementTests
{
    [Theory]
    [InlineData(Level.Drop.Rocket, "Get 2 rockets to rock it!")]
    [InlineData(Level.Drop.Granade, "Get 2 grenades to rock it!")]
    [InlineData(Level.Drop.None, "")]
    public void The_panel_names_the_coming_weapon_and_starts_a_level_that_has_none(Level.Drop drop, string message)
    {
        using var game = new TestGame();
        var root = UiLayer.Create("Announcement").Hidden();
        var panel = root.Add(new PrisentPanel
        {
            Rocket = root.Child("Rocket", Place.Fill).Hidden(),
            Granade = root.Child("Grenade", Place.Fill).Hidden(),
            MassageText = root.AddText("", Place.Fill),
        });
        game.OpenScene(scene => scene.Adopt(root));
        var levels = LevelSystem.Instance;
        // The drop type can be read only through the current level, so the search makes each index
        // current as it goes. First stops at a match and throws if no level has that drop.
        levels.CurentLvl = Enumerable.Range(0, levels.LevelsInGame()).First(index =>
        {
            levels.CurentLvl = index;
            return levels.CurentLevel.DropType == drop;
        });

        panel.Init();

        Assert.Equal((true, message), (root.Active, panel.MassageText.Text));
        Assert.Equal(
            (drop == Level.Drop.Rocket, drop == Level.Drop.Granade, drop == Level.Drop.None),
            (panel.Rocket.Active, panel.Granade.Active, levels.IsLoading));
    }
}

/*
 * Photographs weapons in two ways. Firing and Stages each open a FiringRange in a new game,
 * furnished by Roof, and snap it while it runs; the demos, models and crosshairs go straight to
 * the Photographer without a game. Firing waits for a shot to be counted, while Stages works by
 * fixed waits.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Every gun in the hands and firing, the crosshairs, and the stages of each kind of explosion.</summary>
internal sealed class CombatShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        foreach (var design in Armoury.All)
            Firing(photographer, design.Type.ToString(), new FiringRange { Gun = design.Type, Furnish = Roof });
        Firing(photographer, "Mortar", new FiringRange { IssuedGun = Armoury.Mortar.Build, Furnish = Roof });

        // The waits add up: these pictures come 0.2, 0.35, 0.75 and 1.95 seconds after the barrel
        // is set off.
        Stages(photographer, "barrel", Level.Drop.None, LightBarrel, 0.2f, 0.15f, 0.4f, 1.2f);
        Stages(photographer, "rocket", Level.Drop.Rocket, game => game.Click(DropButton.Name), 0.15f, 0.4f, 0.6f, 0.6f);
        Stages(
            photographer, "grenade", Level.Drop.Granade, game => game.Click(DropButton.Name), 0.15f, 0.6f, 1.1f, 0.4f);

        photographer.Scene("demos", DemoWall, from: new(0, 15, -34), towards: new(0, 15, 0), seconds: 1.52f);
        photographer.Models(
            "models", Armoury.All.Append(Armoury.Mortar).Select(design => design.Showpiece()), yaw: 110);
        photographer.Pictures(
            "crosshairs", [.. StoreCatalogues.Crosshairs.Value.Data.Select(cell => (cell.ShopNameEng, cell.Sprite!))]);
    }

    private static void Firing(Photographer photographer, string name, FiringRange range)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
        range.Open(game);
        photographer.Snap($"held-{name}");

        var shots = 0;
        // Subscribed after the range is open, as the gun must exist by then, and before the press,
        // so that no shot is missed.
        Stage.FindFirst<Gun>()!.Fired += _ => shots++;
        // Never released, so the trigger is still held when the picture is taken.
        World.Current.Pointer.Press(new Vector2(300, 1300));
        game.Run(0.5f);
        // Half a second in, the count is noted and the game runs on to the next shot, so the
        // picture catches a shot and not a pause between two, whatever the gun's rate.
        var before = shots;
        game.RunUntil(() => shots > before);
        photographer.Snap($"firing-{name}");
    }

    private static void Stages(
        Photographer photographer, string name, Level.Drop drop, Action<HeadlessGame> act, params float[] waits)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Language = photographer.Language });
        new FiringRange { Drop = drop, Furnish = Roof }.Open(game);
        act(game);
        foreach (var (stage, seconds) in waits.Index())
        {
            game.Run(seconds);
            photographer.Snap($"blast-{name}-{stage + 1}");
        }
    }

    /// <summary>
    /// Relies on the barrel that Roof places; on a range without one the lookup gives null and this
    /// throws.
    /// </summary>
    private static void LightBarrel(HeadlessGame game) => Stage.FindFirst<BarrelExplogen>()!.Anigilation();

    private static Node DemoWall()
    {
        var wall = new Node("Demos");
        // One design to a row, 3 apart in height from 0 up, each turned by 90 degrees. The camera
        // for this wall sits at height 15, level with the sixth row.
        foreach (var (row, design) in Armoury.All.Index())
            wall.Adopt(design.Demo()).SetLocalPose(new Vector3(-4, row * 3, 0), Quaternion.FromAngles(0, 90, 0));
        return wall;
    }

    /// <summary>
    /// The common set for guns and explosions alike, so that their pictures can be compared.
    /// </summary>
    private static void Roof(LevelSite site)
    {
        site.Place(new RoofPiece { At = new Vector3(0, 0, 5), Size = new Vector2(36, 80) }, site.Root);
        site.Place(new BarrelPiece { At = new Vector3(-6, 0, 8), Tiles = true }, site.Root);
        Vector3[] places = [new(0, 0, 0), new(5, 0, 6), new(-9, 0, 14), new(-2, 0, 13)];
        foreach (var place in places)
        {
            // The one at the origin gets 5000 hp; the other three pass null.
            var zombie = ZombieKinds.Idle(hp: place == Vector3.Zero ? 5000 : null);
            site.Root.Adopt(zombie).Node.SetLocalPose(place, Quaternion.Facing(Vector3.Back));
        }

        Setting.Named(Setting.Names.First()).Dress(site.Root, site.Route, busy: []);
    }
}

/*
 * Lays out the same short run of floors in each named setting and photographs it from near and
 * from far. Sample places the pieces on a LevelSite and then has the setting dress the
 * surroundings along the same Route. Only the first floor and the last piece depend on the
 * setting.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>The same few floors in every setting, for judging the kit apart from any level.</summary>
internal sealed class SceneryShots : IShotSet
{
    /// <summary>
    /// The pieces in Sample are placed by hand to fit these points, so the two must be changed
    /// together: the route climbs from 0 to 4 after z 50, where the walkway starts.
    /// </summary>
    private static readonly Vector3[] Route = [new(0, 0, -20), new(0, 0, 50), new(6, 4, 90), new(6, 4, 130)];

    public void Take(Photographer photographer)
    {
        foreach (var setting in Setting.Names)
        {
            // A method and not a node, so that each of the two pictures can have a scene built for
            // it.
            Node Build() => Sample(setting);

            photographer.Scene(setting, Build, from: new(14, 27, 72), towards: new(0, 2, 15));
            photographer.Scene($"{setting}-wide", Build, from: new(60, 42, 170), towards: new(0, 0, 60), wide: true);
        }
    }

    private static Node Sample(string setting)
    {
        var site = new LevelSite(Route);
        // Harbour and highway begin on a road, the other settings on a roof. Only the harbour has
        // piers and a bridge tower, whose width of 34 is that of the road.
        Piece[] pieces =
        [
            setting is "harbour" or "highway"
                ? new RoadPiece { At = new(0, 0, -30), Size = new(34, 160), Piers = setting == "harbour" ? 3 : null }
                : new RoofPiece { At = new(0, 0, 15), Size = new(36, 70) },
            new WalkwayPiece { At = new(0, 0, 50), To = new(4, 4, 75) },
            new RoofPiece { At = new(6, 4, 105), Size = new(44, 60) },
            new HelipadPiece { At = new(6, 4, 120) },
            setting == "harbour"
                ? new BridgeTowerPiece { At = new(0, 0, -30), Width = 34 }
                : new DecorPiece { At = new(-10, 0, -10), Model = "stairhouse" },
        ];
        foreach (var piece in pieces)
            site.Place(piece, site.Root);
        Setting.Named(setting).Dress(site.Root, Route, busy: []);
        return site.Root;
    }
}

using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Every character, and the clips they move by as strips of poses.</summary>
internal sealed class CastShots : IShotSet
{
    private const float Spacing = 3.6f;

    public void Take(Photographer photographer)
    {
        var run = SurvivorClips.Run.Clip;
        LineUp(photographer, "survivors", [.. SurvivorLooks.All.Select((look, i) => Posed(look, run, i / 8f))]);
        LineUp(photographer, "horde", [.. ZombieLooks.Usual.Select((look, i) => Posed(look, ZombieGaits.Run.Clip, i / 8f))]);
        LineUp(photographer, "specials", spacing: 8, figures:
        [
            Posed(ZombieLooks.Giant, ZombieGaits.Stomp.Clip),
            Posed(ZombieLooks.Big, ZombieGaits.Charge.Clip),
            Posed(ZombieLooks.Armoured, ZombieGaits.Stomp.Clip),
            Posed(ZombieLooks.Usual[0], ZombieGaits.Lurch.Clip),
            Posed(ZombieLooks.Runner, ZombieGaits.Sprint.Clip),
            Posed(ZombieLooks.Fat, ZombieGaits.Waddle.Clip),
            Posed(ZombieLooks.Jumper, ZombieGaits.Prowl.Clip),
            Posed(ZombieLooks.Patient, ZombieGaits.Shamble.Clip),
        ]);
    }

    private static Node Posed(Look look, Clip clip, float share = 0)
    {
        var figure = new Node(look.Name);
        new Skeleton(figure, look.Physique).Wear(look);
        clip.Apply(figure, share * clip.Seconds);
        return figure;
    }

    /// <summary>Two rows of four.</summary>
    private static void LineUp(Photographer photographer, string name, Node[] figures, float spacing = Spacing)
    {
        var floor = Shape.Box(200, 2, 200).Painted(Palette.Concrete).At(0, -1, 0).ToNode("Floor");
        foreach (var (i, figure) in figures.Index())
        {
            var place = new Vector3(i % 4 - 1.7f + i / 4 * 0.4f, 0, i < 4 ? 1.6f : 0) * spacing;
            floor.Adopt(figure).SetLocalPose(place, Quaternion.FromAngles(0, 155, 0));
        }

        photographer.Scene(name, () => floor, new Vector3(0, 2.2f, -3.1f) * spacing, new Vector3(0, 0.75f, 0.5f) * spacing, wide: true);
    }
}

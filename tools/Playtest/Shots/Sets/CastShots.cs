/*
 * Dresses skeletons in looks, freezes each at a moment of a clip and hands them to two
 * FigureSheets. The portrait sheet varies look and clip from figure to figure; the strip sheet
 * gives one look a row for each clip. Posed makes the figures for both.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Every character close up, and the clips that they move by as strips of poses.</summary>
internal sealed class CastShots : IShotSet
{
    /// <summary>
    /// Both the poses taken from a clip and the columns of the strip sheet, which is what keeps one
    /// clip to one row.
    /// </summary>
    private const int Frames = 6;

    public void Take(Photographer photographer)
    {
        var portraits = new FigureSheet(photographer, columns: 4, columnWidth: 4.2f, yaw: 155);
        Clip[] fleeing = [SurvivorClips.Run.Clip, SurvivorClips.Waving, SurvivorClips.Run.Clip, SurvivorClips.Idle];
        Clip[] gaits = [ZombieGaits.Run.Clip, ZombieGaits.Lurch.Clip, ZombieGaits.Shamble.Clip];
        // Each figure is an eighth of a clip further on than the one before, so those that share a
        // clip are not in step.
        portraits.Take("survivors", SurvivorLooks.All.Select((look, i) => Posed(look, fleeing[i % 4], i / 8f)));
        portraits.Take("horde", ZombieLooks.Usual.Select((look, i) => Posed(look, gaits[i % 3], i / 8f)));
        portraits.Take("specials", Specials());

        var strips = new FigureSheet(photographer, columns: Frames, columnWidth: 5.2f, yaw: 105);
        Clip[] leaps = [ZombieGaits.Prowl.Clip, ZombieClips.Pounce, ZombieClips.Bite, ZombieClips.Flail];
        Clip[] falls = [ZombieClips.Hits[0], Falls.Deaths[0], Falls.Deaths[1], Falls.GetUp];
        Clip[] escape = [SurvivorClips.Run.Clip, SurvivorClips.Fear, SurvivorClips.Yelling, SurvivorClips.Jump];
        strips.Take("gaits", Strips(ZombieLooks.Usual[0], [.. gaits, ZombieGaits.Sprint.Clip]));
        strips.Take("leaps", Strips(ZombieLooks.Jumper, leaps));
        strips.Take("falls", Strips(ZombieLooks.Usual[0], falls));
        strips.Take("escape", Strips(SurvivorLooks.All[0], escape));
    }

    /// <summary>
    /// The order is the layout: with four columns, the first four stand on the upper step and the
    /// rest on the lower.
    /// </summary>
    private static Node[] Specials() =>
    [
        Posed(ZombieLooks.Giant, ZombieGaits.Stomp.Clip),
        Posed(ZombieLooks.Big, ZombieGaits.Charge.Clip),
        Posed(ZombieLooks.Armoured, ZombieGaits.Stomp.Clip),
        Posed(ZombieLooks.Armoured, ZombieGaits.Stomp.Clip, armoured: true),
        Posed(ZombieLooks.Runner, ZombieGaits.Sprint.Clip),
        Posed(ZombieLooks.Fat, ZombieGaits.Waddle.Clip),
        Posed(ZombieLooks.Jumper, ZombieGaits.Prowl.Clip),
        Posed(ZombieLooks.Patient, ZombieGaits.Shamble.Clip),
    ];

    /// <summary>
    /// A looping clip is sampled at 0, 1/6 up to 5/6, since its end would repeat its start. Others
    /// are sampled at 0, 1/5 up to 1, so that the last pose is seen.
    /// </summary>
    private static IEnumerable<Node> Strips(Look look, Clip[] clips) =>
        from clip in clips
        from frame in Enumerable.Range(0, Frames)
        select Posed(look, clip, frame / (clip.Loops ? Frames : Frames - 1f));

    private static Node Posed(Look look, Clip clip, float share = 0, bool armoured = false)
    {
        var figure = new Node(look.Name);
        // Size is set to 1 for each look, so a look's own size does not show on these sheets.
        var skeleton = new Skeleton(figure, look.Physique with { Size = 1 });
        skeleton.Wear(look);
        foreach (var (name, mesh) in armoured ? ArmourPlates.All : [])
            skeleton.Wear(name, mesh);
        // Turns the share into seconds of this clip: 0.5 of a clip of 2 seconds is its pose at 1
        // second.
        clip.Apply(figure, share * clip.Seconds);
        return figure;
    }
}

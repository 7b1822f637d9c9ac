/*
 * Gives each zombie skin a small animator graph that writes only the material's flash colour, with
 * the strength held in alpha. ZombieFrame adds it to every skin's node, apart from the skeleton's
 * animator, and fires Hurt on damage.
 */
namespace LastLift.Content;

/// <summary>The colours laid over a zombie's skin: a white blink for a hit and a red pulse for danger.</summary>
internal static class SkinFlashes
{
    public const string Hurt = "Hurt";

    private static readonly Color Alarm = Color.Hex(0xFF2418);

    /// <summary>
    /// Keep this above the clips: static fields are set in order, and Of reads it.
    /// </summary>
    private static readonly Channel Flash = Channel.OfColor(
        node => node.Require<SkinnedView>().Material.Flash,
        (node, color) => node.Require<SkinnedView>().Material.Flash = color);

    /// <summary>
    /// Alarm at zero alpha, so a fade out of the pulse stays red.
    /// </summary>
    private static readonly Clip Plain = new Clip("Plain").Key(0, Of(Alarm, 0));
    private static readonly Clip Blink = new Clip("Blink")
        .Key(0, Of(Color.White, 0.32f))
        .Key(0.08f, Of(Color.White, 0), Ease.OutQuad);

    private static readonly Clip Pulse = new Clip("Pulse", loops: true)
        .Key(0, Of(Alarm, 0.7f))
        .Key(0.14f, Of(Alarm, 0.2f))
        .Key(0.28f, Of(Alarm, 0.7f));

    /// <summary>
    /// A hit during ShowDanger or Die doesn't blink.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .Plays("ShowDanger", Pulse)
        .Plays("HideDanger", Plain, fade: 0.1f)
        .Plays("Die", Plain)
        .Add(new AnimatorState(Hurt, Blink))
        .OnTrigger(Hurt, to: Hurt, from: ["Rest", "HideDanger", Hurt]).Ignores(Hurt);

    private static Pose Of(Color color, float strength) => new Pose().Set(Pose.Self, Flash, color.WithAlpha(strength));
}

/*
 * Builds the animator graph that moves a zombie's skeleton, once for each size. Zombies of one
 * size share a graph, so its functions keep no state and read flags, numbers and components from
 * the animator passed in. Build fills one graph in three steps, and states refer to each other by
 * name, so a state may lead to one that is added later, as Jump does to Floating.
 */
using static LastLift.Content.CrowdStates;

namespace LastLift.Content;

/// <summary>The state machine of a zombie's skeleton.</summary>
internal static class ZombieGraph
{
    private const float Brisk = 0.12f;
    private const float Easy = 0.25f;

    /// <summary>
    /// Keyed by the exact size; the first zombie of a size builds the graph and later ones reuse
    /// it.
    /// </summary>
    private static readonly Dictionary<float, AnimatorGraph> BySize = [];

    /// <summary>A wall is as near to a giant as to anyone, so each size has climbing clips of its own.</summary>
    public static AnimatorGraph For(float size) => BySize.GetValueOrDefault(size) ?? (BySize[size] = Build(size));

    private static AnimatorGraph Build(float size)
    {
        var graph = new AnimatorGraph(new AnimatorState("Enter", ZombieClips.Enter) { Next = "Run" });
        AddGettingAbout(graph, size);
        AddAttacks(graph);
        AddMishaps(graph, size);
        return graph;
    }

    private static void AddGettingAbout(AnimatorGraph graph, float size)
    {
        var (climb, stuck) = (ZombieClips.Climb(size), ZombieClips.Grasp);
        // A zombie that is held up shows the grasping clip at its natural rate; otherwise the rate
        // follows the actual speed, so that the feet keep pace with the ground.
        var running = OutOfStep(
            "Run",
            a => Strides.IsStanding(a, stuck) ? stuck : GaitOf(a).Clip,
            rate: a => a.CurrentClip == stuck ? 1 : GaitOf(a).RateFor(Strides.SpeedOf(a), size));
        // IdleInt counts from 1, so 1 picks the first clip and 0 would be out of range. Raising
        // the Clumb flag starts the climb, and lowering it vaults the zombie over the top and back
        // to Run.
        graph.Add(running)
            .Add(OutOfStep("Idle", a => ZombieClips.Idles[a.GetInt("IdleInt") - 1]))
            .Add(OutOfStep("Climb", _ => climb, rate: a => ClimbRate(a, size)))
            .Add(new AnimatorState("Vault", ZombieClips.Vault(size)) { Fade = Brisk, Next = "Run" })
            .Add(new AnimatorState("GetUp", Falls.GetUp) { Next = "Run" })
            .OnTrigger("Idle", to: "Idle")
            .When(a => a.GetFlag("Clumb"), to: "Climb", from: ["Enter", "Run"])
            .When(a => !a.GetFlag("Clumb"), to: "Vault", from: "Climb")
            .When(a => a.GetFlag("GetUpFromBelly"), to: "GetUp");
    }

    /// <summary>
    /// Roar has no next state, so it holds until Move arrives.
    /// </summary>
    private static void AddAttacks(AnimatorGraph graph) => graph
        .Plays("JumpOnVictim", ZombieClips.Pounce, Brisk, next: "Bite")
        .Add(new AnimatorState("Bite", ZombieClips.Bite) { Fade = Easy, Next = "Run" })
        .OnTrigger("JumpEnd", to: "Bite", from: "JumpOnVictim").Ignores("JumpEnd")
        .Add(new AnimatorState("Roar", ZombieClips.Roar) { Fade = Brisk })
        .OnTrigger("Krick", to: "Roar", from: ["Enter", "Vault", "Run"]).Ignores("Krick")
        .OnTrigger("Move", to: "Run", from: ["Idle", "Roar"]).Ignores("Move")
        .Plays("Jump", ZombieClips.Leap, Brisk, next: "Floating")
        .Add(OutOfStep("GameOver", _ => ZombieClips.Triumph))
        .OnTrigger("GameOver", to: "GameOver", from: ["Idle", "Run"]);

    private static void AddMishaps(AnimatorGraph graph, float size)
    {
        var offWall = ZombieClips.FallOffWall(size);
        // HitInt counts from 0, but DeadInt from 1. A hit is taken up only from Run or Hit, so it
        // can't interrupt a climb. Death depends on the place: on a wall it leads to DeadOnWall,
        // in the air Floating goes on, and elsewhere Dead plays.
        graph.Plays("Floating", ZombieClips.Flail, Easy)
            .Add(new AnimatorState("Hit", a => ZombieClips.Hits[a.GetInt("HitInt")]) { Fade = 0.07f, Next = "Run" })
            .OnTrigger("Hit", to: "Hit", from: ["Run", "Hit"]).Ignores("Hit")
            .When(a => a.GetFlag("Clumb"), to: "Climb", from: "Hit")
            .Add(new AnimatorState("Reel", ZombieClips.Reel) { Fade = Brisk, Next = "Run" })
            .OnTrigger("LiveShot", to: "Reel", from: "Run").Ignores("LiveShot")
            .Add(new AnimatorState("Dead", a => Falls.Deaths[a.GetInt("DeadInt") - 1]) { Fade = Brisk })
            .Add(new AnimatorState("DeadOnWall", offWall) { Fade = Easy })
            .OnTrigger("Dead", to: "DeadOnWall", from: "Climb")
            .OnTrigger("Dead", to: "Floating", from: "Floating")
            .OnTrigger("Dead", to: "Dead");
    }

    /// <summary>
    /// The stride grows with size, so at the same climbing speed a zombie of size 2 plays the clip
    /// at half the rate of one of size 1.
    /// </summary>
    private static float ClimbRate(Animator animator, float size) =>
        animator.Get<NewRoofZombie>() is { } zombie ? zombie.ClimbSpeed / (ZombieClips.ClimbStride * size) : 1;

    /// <summary>
    /// The first match wins. Fat, Big and Boss ignore Speed, and a JumpZombie comes before the
    /// speed cases. SecondRun therefore lurches only at speeds other than 0 and 2: with 2 it
    /// sprints, with 1 it lurches.
    /// </summary>
    private static Gait GaitOf(Animator animator) =>
        ((NewRoofZombie.RunStyle)animator.GetInt("StyleRun"), animator.GetInt("Speed")) switch
        {
            (NewRoofZombie.RunStyle.Fat, _) => ZombieGaits.Waddle,
            (NewRoofZombie.RunStyle.Big, _) => ZombieGaits.Charge,
            (NewRoofZombie.RunStyle.Boss, _) => ZombieGaits.Stomp,
            _ when animator.Has<JumpZombie>() => ZombieGaits.Prowl,
            (_, 0) => ZombieGaits.Shamble,
            (_, 2) => ZombieGaits.Sprint,
            (NewRoofZombie.RunStyle.SecondRun, _) => ZombieGaits.Lurch,
            _ => ZombieGaits.Run,
        };
}

namespace LastLift.Content;

/// <summary>The templates of the people to be rescued.</summary>
public static class Survivors
{
    /// <summary>Zombies within this distance turn on a survivor and are marked as a danger.</summary>
    public const float DangerRadius = 6.5f;

    private const float VoiceReach = 90;

    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <param name="index">Which look; any number will do.</param>
    /// <param name="fearPose">Before the start: 1 waving, 2 cowering, 3 yelling, 4 standing.</param>
    public static VictimCopy Runner(int index, float speed, int fearPose = 1)
    {
        var (root, skeleton) = Figure(index);
        root.Tag = "People";
        root.Layer = Layers.People;
        root.Add(new Body { IsKinematic = true });
        var height = skeleton.Physique.Height;
        var bulk = root.Add(new CapsuleCollider
        {
            Radius = 0.6f,
            Height = height,
            Center = Vector3.Up * height / 2,
            IsTrigger = true,
        });
        var victim = root.Add(new VictimCopy
        {
            Agent = root.Add(new NavAgent { Speed = speed, Radius = 1.15f, Enabled = false }),
            CachedAnimator = root.Add(new Animator { Graph = Graph }),
            RagdollRigidbodies = RagdollRig.AddTo(skeleton),
            Hips = skeleton[Bone.Hips],
            ZombieMovementPoint = root.Child("ZombieMovementPoint", Vector3.Forward),
            DisEnablidComponent = [bulk],
            RunNavMesh = true,
            IdleFear = true,
            IdleFearVariant = fearPose,
        });
        root.Add(new VictimsCounterHelper());
        AddDangerCircle(victim);
        AddVoice(victim, index);
        return victim;
    }

    /// <summary>Only the figure, looping one of the poses that <see cref="Runner"/> lists.</summary>
    public static Node Standing(int index, int pose)
    {
        var (root, _) = Figure(index);
        Clip[] poses = [SurvivorClips.Waving, SurvivorClips.Fear, SurvivorClips.Yelling, SurvivorClips.Idle];
        var clip = poses[Math.Clamp(pose, 1, poses.Length) - 1];
        clip.Apply(root, time: 0);
        root.Add(new Animator { Graph = new AnimatorGraph(OutOfStep("Standing", clip)) });
        return root;
    }

    private static (Node Root, Skeleton Skeleton) Figure(int index)
    {
        var look = SurvivorLooks.All[(int)Scalar.Wrap(index, SurvivorLooks.All.Count)];
        var root = new Node(look.Name);
        var skeleton = new Skeleton(root, look.Physique);
        skeleton.Wear(look);
        return (root, skeleton);
    }

    private static void AddDangerCircle(VictimCopy victim)
    {
        // With a body of its own, or the survivor would feel every touch on the circle as a touch on the skin.
        var circle = victim.Node.Child("DangerCircle");
        circle.Layer = Layers.VictimSensor;
        circle.Add(new Body { IsKinematic = true });
        var reach = circle.Add(new SphereCollider { Radius = DangerRadius, IsTrigger = true });
        circle.Add(new ZombieTriggerOnVictim { Victim = victim, Collider = reach });
    }

    private static void AddVoice(VictimCopy victim, int index)
    {
        var voice = victim.Node.Add(new Speaker { Reach = VoiceReach, Pitch = index % 2 == 0 ? 0.85f : 1.1f });
        victim.CachedAnimator.On(SurvivorClips.Boarded, () => voice.PlayOnce(Sounds.SurvivorCheer));
        victim.Death += _ =>
        {
            if (!victim.IsDead)
                voice.PlayOnce(Rng.Pick(Sounds.SurvivorScreams));
        };
    }

    private static AnimatorGraph BuildGraph()
    {
        var (run, stuck) = (SurvivorClips.Run, SurvivorClips.Fear);
        var running = new AnimatorState("Run", a => Strides.IsStanding(a, stuck) ? stuck : run.Clip)
        {
            Fade = 0.2f,
            Entered = a => a.Get<Speaker>()?.PlayOnce(Rng.Pick(Sounds.SurvivorScreams), volume: 0.4f),
            OffsetParameter = AnimationOffset.Parameter,
            Rate = a => a.CurrentClip == stuck ? 1 : run.RateFor(Strides.SpeedOf(a), size: 1),
        };
        var graph = new AnimatorGraph(OutOfStep("Idle", SurvivorClips.Idle))
            .Add(running)
            .Add(OutOfStep("Waving", SurvivorClips.Waving))
            .Add(OutOfStep("Fear", SurvivorClips.Fear))
            .Add(OutOfStep("Yelling", SurvivorClips.Yelling))
            .Add(new AnimatorState("Aboard", SurvivorClips.Aboard) { Fade = 0.2f })
            .Plays("Die", Falls.Deaths[0], fade: 0.1f);

        // Someone who is dead or aboard stays so, whatever triggers the route still sends.
        string[] afoot = ["Idle", "Run", "Waving", "Fear", "Yelling"];
        foreach (var state in afoot)
            graph.OnTrigger(state, to: state, from: afoot).Ignores(state);
        return graph.OnTrigger("idle", to: "Idle", from: afoot)
            .Add(new AnimatorState("Jump", SurvivorClips.Jump) { Fade = 0.1f, Next = "Aboard" })
            .OnTrigger("Jump", to: "Jump", from: afoot);
    }

    private static AnimatorState OutOfStep(string name, Clip clip) => CrowdStates.OutOfStep(name, _ => clip);
}

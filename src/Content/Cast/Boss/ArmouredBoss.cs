/*
 * Assembles the boss's node tree and the animation graph that drives it. Build makes the skeleton
 * and skin, then gives the limbs and the armour plates their own hit relays, and adds the
 * controller last. The graph walks or waits according to the boss's speed until the End trigger
 * moves it to the fallen state, whose entry runs Collapse. The ragdoll's limbs serve as hit
 * targets in life and change layer at that point.
 */
namespace LastLift.Content;

/// <summary>The template of the armoured boss. It stands and roars until its agent is given somewhere to go.</summary>
public static class ArmouredBoss
{
    private const string Fallen = "End";
    private const float WordHeight = 2.6f;

    /// <summary>
    /// One graph serves all bosses, so its callbacks take what they need from the animator they are
    /// handed. The idle clip plays at its own rate; the stomp's rate depends on both speed and
    /// size.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(new AnimatorState("Walk", Walking)
    {
        Rate = a => a.CurrentClip == Waiting ? 1 : ZombieGaits.Stomp.RateFor(Strides.SpeedOf(a), Size),
    })
        .Add(new AnimatorState(Fallen) { Entered = Collapse })
        .OnTrigger(Fallen, to: Fallen);

    private static float Size => ZombieLooks.Armoured.Physique.Size;
    private static Clip Waiting => ZombieClips.Idles[^1];

    public static BossController Build(Slider healthBar, float health, int armor, float speed)
    {
        var root = new Node("ArmouredBoss") { Layer = Layers.Zombie };
        var skeleton = new Skeleton(root, ZombieLooks.Armoured.Physique);
        // One action is shared by all the limbs, so a hit on any of them flashes the whole skin.
        var flinch = Blinker(skeleton.Wear(ZombieLooks.Armoured));
        root.Add(new NavAgent { Speed = speed, Radius = Size, TurnSpeed = 90, Acceleration = 8 });
        ZombieGore.AddFootfalls(root.Add(new Animator { Graph = Graph }));

        // Its limbs are what particles strike, so unlike a zombie's they are solid while it lives.
        foreach (var limb in RagdollRig.AddTo(skeleton))
        {
            // RagdollRig leaves the limbs on the ragdoll layer with their colliders off, so these
            // settings must come after AddTo.
            limb.Node.Layer = Layers.Zombie;
            // Clad from head to foot, so a blast's fragments glint off it.
            limb.Node.Tag = "Armor";
            limb.Node.Require<Collider>().Enabled = true;
            limb.Node.Add(new ParticleHitRelay { Struck = flinch });
        }

        var clang = root.AddSpeaker(Sounds.MetalCrash, reach: Speakers.BlastReach);
        foreach (var (name, mesh) in ArmourPlates.All)
            AddPlate(skeleton.Wear(name, mesh)).ActionDieArmor += _ => clang.PlayOnce();
        return root.Add(new BossController { Slider = healthBar, Health = health, Armor = armor });
    }

    private static BossArmorPart AddPlate(SkinnedView view)
    {
        view.Material.Gloss = 0.5f;
        view.Node.Add(new HullCollider { Points = view.Mesh.Positions, IsTrigger = true });
        // Each plate gets a blinker of its own and flashes alone, leaving the skin and the other
        // plates as they are.
        view.Node.Add(new ParticleHitRelay { Struck = Blinker(view) });
        return view.Node.Add(new BossArmorPart());
    }

    private static Action Blinker(SkinnedView view)
    {
        // This animator sits on the view's node, apart from the one on the root, so a flash
        // doesn't disturb the walk.
        var animator = view.Node.Add(new Animator { Graph = SkinFlashes.Graph });
        return () => animator.Fire(SkinFlashes.Hurt);
    }

    private static Clip Walking(Animator animator) =>
        Strides.IsStanding(animator, Waiting) ? Waiting : ZombieGaits.Stomp.Clip;

    private static void Collapse(Animator animator)
    {
        var boss = animator.Node;
        boss.Require<NavAgent>().Enabled = false;
        boss.AddSpeaker(Sounds.BossRoar, reach: Speakers.BlastReach).Play();
        foreach (var limb in boss.AllBelow<Body>())
            limb.Node.Layer = Layers.ZombiRegDoll;
        // Relies on the skeleton naming its nodes after the enum. The push is backwards, and goes
        // to the chest because that topples a figure best.
        boss.Find(nameof(Bone.Chest))!.Require<Body>().Velocity = boss.Forward * -25;
        Stage.Spawn(KillWords.Rising(ZombieKillType.MonsterKill, WordHeight).Node, boss.Position + Vector3.Up * 14, Quaternion.Identity);
    }
}

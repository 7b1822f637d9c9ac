/*
 * Builds finished zombies from the name of a kind. Roof looks the name up in the stats file and
 * among the templates; the template makes a ZombieFrame with that kind's looks, has Build fill in
 * the behaviour, adds what the kind needs besides, and ends with a ZombieGore call that hands the
 * zombie back. Idle takes a path of its own, without a template or Build. The template names are
 * also what the stats file is checked against, so a new kind needs an entry in both places.
 */
namespace LastLift.Content;

/// <summary>The templates of the main family of zombies, by the names that level files use.</summary>
public static class ZombieKinds
{
    public const string Usual = "usual";

    /// <summary>How far above its root a zombie's target marker ends.</summary>
    public const float MarkerTop = 4;

    private const float LeapReach = 8;
    private const int MostBurstHits = 24;

    /// <summary>
    /// Climbs from 0.5 to 3.2 at 0.28 and is back at 0.5 by 0.62. Build gives this one curve to
    /// each zombie it makes, so it is shared and not the jumper's own.
    /// </summary>
    private static readonly Curve LeapArc = new((0, 0.5f), (0.28f, 3.2f), (0.62f, 0.5f));

    /// <summary>
    /// Functions rather than zombies, so that each call of Roof builds a new one.
    /// </summary>
    private static readonly Dictionary<string, Func<ZombieStats, NewRoofZombie>> Templates = new()
    {
        [Usual] = stats => Ordinary(ZombieLooks.Usual, stats),
        ["runner"] = stats => Ordinary([ZombieLooks.Runner], stats),
        ["fat"] = Fat,
        ["big"] = Big,
        ["jumper"] = Jumper,
        ["giant"] = Giant,
    };

    public static IReadOnlyCollection<string> Names => Templates.Keys;

    /// <summary>A zombie for a wave.</summary>
    /// <param name="hp">In place of its kind's hit points times the toughness.</param>
    public static NewRoofZombie Roof(string kind, float? hp = null, float toughness = 1)
    {
        // An unknown kind throws here, as the dictionary has no such key.
        var stats = ZombieStats.File.Value[kind];
        // With 100 hit points in the file and a toughness of 1.5 the zombie gets 150; with an hp
        // of 40 it gets 40, whatever the toughness. The copy made by "with" leaves the shared
        // stats as the file gave them.
        var zombie = Templates[kind](stats with { Hp = hp ?? stats.Hp * toughness });
        zombie.Node.Name = kind;
        return zombie;
    }

    /// <summary>A usual zombie that stands where it is put until <see cref="IdleZombie.MoveZombi"/>.</summary>
    public static IdleZombie Idle(
        IdleZombie.IdleStyle style = IdleZombie.IdleStyle.Default,
        float? hp = null,
        float? speed = null,
        float timeOutToMove = 1,
        int startTarget = PathControlller.LastPoint)
    {
        var stats = ZombieStats.File.Value[Usual];
        var frame = new ZombieFrame("idle", ZombieLooks.Usual);
        // Set on the agent first, because the zombie's own Speed is read back from it below and
        // the two have to agree.
        frame.Agent.Speed = speed ?? stats.Speed;
        frame.Root.Add(new IdleZombieAddToUICounter());
        var zombie = new IdleZombie
        {
            Head = frame.Head,
            Body = frame.Body,
            FloatingTextSpawnPosition = frame.KillText,
            ZombieDieAudioSource = frame.Voice,
            DeathSoundPrefab = ZombieFrame.NewDeathSound,
            Ragdoll = frame.AddRagdoll(),
            SetRagdollOnDie = true,
            Hp = hp ?? stats.Hp,
            Speed = frame.Agent.Speed,
            Style = style,
            TimeOutToMove = timeOutToMove,
            StartTarget = startTarget,
        };
        return ZombieGore.Splatting(frame.Complete(zombie, ZombieType.Usual), frame);
    }

    private static NewRoofZombie Ordinary(IReadOnlyList<Look> looks, ZombieStats stats)
    {
        var frame = new ZombieFrame("", looks);
        return ZombieGore.Splatting(Build(frame, stats, ZombieType.Usual), frame);
    }

    private static NewRoofZombie Fat(ZombieStats stats)
    {
        var frame = new ZombieFrame("", [ZombieLooks.Fat]);
        // Built before the burst is added, since the burst needs the zombie it belongs to.
        var zombie = Build(frame, stats, ZombieType.Fatty, NewRoofZombie.RunStyle.Fat);
        // On the target marker, whose collider every blast reaches, so that a blast sets the burst off as a death does.
        frame.Marker.Add(new ExplodingZombie
        {
            Zombie = zombie,
            ZombieLayer = LayerSet.Of(Layers.Zombie),
            Damage = stats.BurstDamage,
            Radius = stats.BurstRadius,
            NeedToKill = MostBurstHits,
        });
        // Takes the same radius as the burst above, so what is shown and what does the damage stay
        // in step.
        return ZombieGore.Bursting(zombie, frame, stats.BurstRadius);
    }

    private static NewRoofZombie Big(ZombieStats stats)
    {
        var frame = new ZombieFrame("", [ZombieLooks.Big]);
        var zombie = Build(frame, stats, ZombieType.Big, NewRoofZombie.RunStyle.Big);
        ZombieSigns.AddHealthBar(zombie, frame.Skeleton.Physique.Height + 0.7f);
        return ZombieGore.Splatting(zombie, frame);
    }

    private static NewRoofZombie Jumper(ZombieStats stats)
    {
        var frame = new ZombieFrame("", [ZombieLooks.Jumper]);
        var zombie = Build(frame, stats, ZombieType.Jumping);
        // The trigger sphere sits on a child node with a kinematic body of its own, apart from the
        // colliders of the zombie itself.
        var reach = frame.Root.Child("LeapReach");
        reach.Add(new Body { IsKinematic = true });
        var range = reach.Add(new SphereCollider { Radius = LeapReach, IsTrigger = true });
        frame.Root.Add(new JumpZombie { Zombie = zombie, TargetSetter = reach.Add(new JumpZombieTrigger()) });
        // A dead jumper must not pick new victims.
        zombie.die += () => range.Enabled = false;

        // A victim that came within reach during the climb or the last meal must be noticed afresh.
        zombie.EndClimb += LookAgain;
        // The animator's events are listened for under the names of the methods, so renaming a
        // method also changes the event name that the clips have to raise.
        frame.Animator.On(nameof(zombie.JumpOnTarget), zombie.JumpOnTarget);
        frame.Animator.On(nameof(zombie.StartEatVrictim), zombie.StartEatVrictim);
        frame.Animator.On(nameof(zombie.OnJumpEnd), zombie.OnJumpEnd);
        frame.Animator.On(nameof(zombie.OnJumpEnd), LookAgain);
        return ZombieGore.Splatting(zombie, frame);

        // Switching the trigger off and on makes it report again whoever is already inside. For a
        // zombie that is gone it stays off, so a jump that ends in death does not bring the reach
        // back.
        void LookAgain()
        {
            range.Enabled = false;
            range.Enabled = !zombie.IsGone;
        }
    }

    private static NewRoofZombie Giant(ZombieStats stats)
    {
        var frame = new ZombieFrame("", [ZombieLooks.Giant]);
        // Shares ZombieType.Big with the big kind; only the Boss style tells Build that this one
        // is a giant.
        var zombie = Build(frame, stats, ZombieType.Big, NewRoofZombie.RunStyle.Boss);
        frame.Root.Add(new BossUIHealthAdder());
        frame.Animator.On(ZombieClips.Arrived, zombie.LookAtToMainCamera);
        // Holds the giant in place for exactly as long as the roar clip lasts.
        frame.Animator.On(ZombieClips.Arrived, () => zombie.StopMove(ZombieClips.Roar.Seconds));
        ZombieGore.AddFootfalls(frame.Animator);

        // A giant's kill pays no word in the scene, so its fall puts one on the screen.
        frame.Animator.On(Falls.Landed, zombie.SpawnFloatingTextUIRealization);
        return ZombieGore.Spurting(zombie, frame);
    }

    /// <summary>
    /// The part that the roof templates share. The style decides how the zombie dies and whether it
    /// is a boss, and the type decides how it reacts to hits and whether it leaps.
    /// </summary>
    private static NewRoofZombie Build(
        ZombieFrame frame, ZombieStats stats, ZombieType type, NewRoofZombie.RunStyle style = default)
    {
        // The usual, runner and jumper templates pass no style and count as light, which relies on
        // Default being the enum's zero value. Light zombies get a ragdoll and lose their animator
        // on death; the heavy ones keep the animator and have no ragdoll.
        var isLight = style == NewRoofZombie.RunStyle.Default;
        var isGiant = style == NewRoofZombie.RunStyle.Boss;
        // The leap's speed, distance and curve are filled in for each kind, but JumpingZombie is
        // true for the jumper alone. OvverrideSpeed is the reverse of KeepsOwnSpeed: a kind that
        // keeps its own speed must not have it replaced.
        var zombie = new NewRoofZombie
        {
            Head = frame.Head,
            Body = frame.Body,
            FloatingTextSpawnPosition = frame.KillText,
            ZombieDieAudioSource = frame.Voice,
            DeathSoundPrefab = ZombieFrame.NewDeathSound,
            Hp = stats.Hp,
            Speed = stats.Speed,
            ClimbSpeed = stats.ClimbSpeed,
            OvverrideSpeed = !stats.KeepsOwnSpeed,
            Style = style,
            Ragdoll = isLight ? frame.AddRagdoll() : null,
            SetRagdollOnDie = isLight,
            NeedToDisableAnimatorOnDie = isLight,
            KickReaction = type == ZombieType.Usual,
            BlendShaipReaction = type == ZombieType.Fatty,
            ShaipElement = frame.Skeleton[Bone.Belly],
            JumpingZombie = type == ZombieType.Jumping,
            JumpSpeed = 24,
            MinJumpDistance = 0.8f,
            JumpTrajectory = LeapArc,
            IsBoss = isGiant,
            BossAudioSource = isGiant ? frame.Root.AddSpeaker(Sounds.BossRoar, reach: Speakers.BlastReach) : null,
            BossBoomAudioSource = isGiant ? frame.Root.AddSpeaker(Sounds.ZombieScream, reach: Speakers.BlastReach) : null,
        };
        // Subscribes at birth and not here, so that it finds the game manager of that moment;
        // without one, nothing is subscribed.
        zombie.born += () => GameManager.Instance?.GameWin += won =>
        {
            // Checked when the game ends, not at birth: only zombies still present and active at a
            // defeat play the animation.
            if (!won && !zombie.IsGone && zombie.Node.Active)
                zombie.DefiatGameAnimation();
        };
        return frame.Complete(zombie, type);
    }
}

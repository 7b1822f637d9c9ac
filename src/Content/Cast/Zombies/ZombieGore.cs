/*
 * Wires slime, dust, sound and floating words onto zombies built from a ZombieFrame. The three
 * generic methods attach their effects to the frame's nodes and hand back the same zombie in its
 * own type, so they can wrap the expression that makes it. Nothing plays during the wiring;
 * effects wait for the zombie's events or for events in its clips.
 */
namespace LastLift.Content;

/// <summary>The green mess and the dust that zombies make.</summary>
internal static class ZombieGore
{
    /// <summary>
    /// Growth falls from 1 at half of the life to 0 at its end while Fade stays white, so drops
    /// vanish by shrinking.
    /// </summary>
    private static readonly ParticleStyle Goo = new()
    {
        Look = new ParticleLook { Mesh = Shape.Ball(0.5f, sides: 5).ToMesh() },
        Burst = 9,
        Life = (0.45f, 0.75f),
        Speed = (6, 13),
        Size = (0.3f, 0.65f),
        Direction = Vector3.Up,
        Cone = 75,
        Pull = Physics.Gravity,
        Colors = [Splats.Slime, Palette.Lime, Splats.Slime.Lighter(0.3f)],
        Fade = [Color.White, Color.White],
        Growth = new Curve((0.5f, 1), (1, 0)),
    };

    private static readonly ParticleStyle Stamp =
        Dust.Cloud(count: 6, size: 2.2f, Dust.Pale) with
        {
            Direction = Vector3.Up,
            Cone = 90,
            Scatter = new Vector3(2, 0, 1),
        };

    /// <summary>A spray at a death by a shot.</summary>
    public static T Splatting<T>(T zombie, ZombieFrame frame) where T : Zombie
    {
        frame.Root.Add(new ZombieDieParticle { Zombie = zombie, Particle = Emitter(frame, Goo) });
        return zombie;
    }

    /// <summary>Nothing is left of the body.</summary>
    public static T Bursting<T>(T zombie, ZombieFrame frame, float radius) where T : Zombie
    {
        // Speed grows with the blast: a radius of 5 gives 5 to 12. The copy leaves Goo itself
        // unchanged.
        var goo = Emitter(frame, Goo with
        {
            Burst = 20,
            Speed = (radius, radius * 2.4f),
            Size = (0.6f, 1.5f),
            Cone = 110,
        });
        goo.Node.Add(new PlayExposionSound { Audio = frame.Root.AddSpeaker(Sounds.FatBurst, reach: Speakers.CrashReach) });
        zombie.die += () =>
        {
            // Hides the first skin alone, so it relies on the zombie wearing that one.
            frame.Skins[0].Enabled = false;
            frame.Body.Node.Adopt(Splats.Burst(radius * 1.2f));
            goo.Play();
        };
        return zombie;
    }

    /// <summary>A spurt and a word for the hits that a giant takes.</summary>
    public static T Spurting<T>(T zombie, ZombieFrame frame) where T : Zombie
    {
        // The template is a function, so the words are looked up when a text is made, not here.
        frame.Head.Node.Add(new BossFloatingText
        {
            Boss = zombie,
            FloatingTextTemplate = () => KillWords.InScene(Texts.Get("cast.bossHit"), Palette.Lime, size: 0.35f),
            Offset = Vector3.Up * 0.6f,
            TimeBetweenSpawn = 0.6f,
            Blood = Emitter(frame, Goo with { Size = (0.6f, 1.2f), Speed = (10, 18), Scatter = new Vector3(2) }),
        });
        return zombie;
    }

    public static void AddFootfalls(Animator animator)
    {
        var thud = animator.Node.AddSpeaker(Sounds.BossStomp, reach: Speakers.BlastReach);
        var dust = animator.Node.Child("Dust", Vector3.Forward * 2).Add(new ParticleEmitter { Style = Stamp });
        animator.On(Gait.Footfall, () =>
        {
            thud.PlayOnce();
            dust.Play();
        });
        // A fall reuses the footstep's speaker with another sound, and its dust lands further
        // ahead, at 6 instead of 2.
        animator.On(Falls.Landed, () =>
        {
            thud.PlayOnce(Sounds.ExplosionRumble);
            animator.Node.Child("Crash", Vector3.Forward * 6).Adopt(Dust.Puff(size: 12));
        });
    }

    private static ParticleEmitter Emitter(ZombieFrame frame, ParticleStyle style) =>
        frame.Body.Node.Child("Goo").Add(new ParticleEmitter { Style = style });
}

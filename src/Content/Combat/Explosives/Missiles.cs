/*
 * Builds the launcher's rocket, the special weapon's rocket and the mortar shell. The first two
 * come from BuildRocket and differ in size, speed, steering and damage; the shell is put together
 * on its own. All end in WireEffects, which ties the body, trail, blast and scorch to the
 * projectile's destroy and resurrect events.
 */
namespace LastLift.Content;

/// <summary>The templates of everything that flies straight and explodes.</summary>
public static class Missiles
{
    private const float DropRocketDamage = 600;
    private const float ShellDamage = 150;

    private static readonly Model RocketModel = Solid.Of(
        GunParts.Round(0.22f, -0.7f, 0.4f, sides: 8).Glossy(Palette.Snow),
        Shape.Cone(0.24f, 0.55f, sides: 8).AlongZ().At(0, 0, 0.4f).Glossy(Palette.Red),
        Shape.Profile(Outline.Of((-0.85f, 0.15f), (-0.2f, 0.2f), (-0.85f, 0.55f)), 0.06f).RoundBore(4)
            .Glossy(Palette.Red)).ToModel();

    /// <summary>
    /// MortarShell picks from these by position in MortarGun.BulletType, so their order must follow
    /// the enum's values. A fourth bullet type without a fourth colour would run past the end of
    /// the array.
    /// </summary>
    private static readonly Model[] ShellModels =
        [.. new[] { Palette.Olive, Palette.Orange, Palette.Red }.Select(
            color => Shape.Capsule(0.14f, 0.7f, 8).AlongZ().Glossy(color).ToModel())];

    private static readonly ParticleStyle Flame =
        Sparks.Pop(ParticleLooks.Flash, Sparks.Fire, size: 0.8f, seconds: 0.06f).Streaming(60);

    /// <summary>
    /// Wisps stream at a steady Rate with no opening burst, and leave in every direction because
    /// the cone is 180 degrees.
    /// </summary>
    private static readonly ParticleStyle Trail = Dust.Cloud(count: 0, size: 0.8f, Color.White.WithAlpha(0.55f)) with
    {
        Rate = 70,
        Life = (0.3f, 0.55f),
        Speed = (0.3f, 1.2f),
        Cone = 180,
        Growth = new Curve((0, 0.2f), (1, 1.4f)),
    };

    /// <summary>One of the launcher's rockets; the launcher gives it its damage.</summary>
    public static Rocket LauncherRocket() => BuildRocket(size: 0.45f, velocity: 120, steering: 0);

    /// <summary>The rocket of the special weapon's button.</summary>
    public static Rocket DropRocket()
    {
        var rocket = BuildRocket(size: 1, velocity: 110, steering: 0.1f);
        rocket.BlastDamage = DropRocketDamage;
        // BuildRocket always sets FiringSound, which makes the null override sound. The launcher's
        // rocket does not get this setting.
        rocket.FiringSound!.PlayOnEnable = true;
        rocket.ParticleContainer.Add(new BlastRattle());
        return rocket;
    }

    public static MortarProjectile MortarShell()
    {
        // The shell is built inactive, unlike the rockets, so whoever takes one has to switch it
        // on.
        var node = new Node("Shell") { Active = false };
        // An empty holder for the models of all bullet types, so that WireEffects can hide
        // whichever is showing with one switch.
        var body = node.Child("Body");
        var shell = node.Add(new MortarProjectile
        {
            Rb = node.Add(new SweptBody { Hits = Layers.Shootable }),
            Projector = node.Adopt(Blasts.Scorch(size: 8)),
            ParticleContainer = node.Adopt(Blasts.Fireball()).Node,
            Velocity = 80,
            BlastDamage = ShellDamage,
            Audio = node.Child("Whistle").Add(new Speaker { Reach = Speakers.BlastReach }),
            AudioClips = Sounds.ShellWhistles,
            Bullets = [.. Enum.GetValues<MortarGun.BulletType>().Select((type, i) =>
                new MortarProjectile.Bullet(type, body.Adopt(ShellModels[i].ToNode(type.ToString()))))],
        });
        // Sits on the blast, so the explosion is heard when the blast is switched on.
        shell.ParticleContainer.AddEntranceSound(Sounds.Explosion, reach: Speakers.BlastReach);
        WireEffects(shell, body);
        return shell;
    }

    private static Rocket BuildRocket(float size, float velocity, float steering)
    {
        var node = new Node("Rocket");
        // Size scales the body alone. The blast and the scorch hang on the root and stay the same
        // for a rocket of 0.45 and of 1. The flame hangs on the body, so it shrinks and vanishes
        // with it.
        var body = node.Adopt(RocketModel.ToNode("Body"));
        body.LocalScale = new Vector3(size);
        body.Child("Nozzle", Vector3.Back * 0.9f).Adopt(Emitters.Riding("Flame", playsAtOnce: true, Flame));
        node.Add(new Speaker { Reach = Speakers.BlastReach });
        var rocket = node.Add(new Rocket
        {
            Rb = node.Add(new SweptBody { Hits = Layers.Shootable }),
            Projector = node.Adopt(Blasts.Scorch(size: 6)),
            ParticleContainer = node.Adopt(Blasts.Fireball()).Node,
            FiringSound = node.AddSpeaker(Sounds.RocketFlight, reach: Speakers.BlastReach),
            Sound = Sounds.Explosion,
            SlowMoSound = Sounds.ExplosionSlow,
            Velocity = velocity,
        });
        node.Add(new RocketRotater { Rocket = rocket, RotationSpeed = steering });
        // Comes last because it reads the blast and the scorch from the finished rocket.
        WireEffects(rocket, body);
        return rocket;
    }

    // On impact a rocket turns to face out of the surface, which aims both its blast and its scorch mark.
    private static void WireEffects(Rocket rocket, Node body)
    {
        // The blast keeps the rocket's own facing, out of the surface, while the scorch is turned
        // the opposite way, into it.
        var (blast, scorch) = (rocket.ParticleContainer, rocket.Projector.Node);
        (blast.LocalRotation, scorch.LocalRotation) = (Quaternion.Identity, Quaternion.Facing(Vector3.Back));
        blast.Active = scorch.Active = false;
        // Hangs on the rocket and not on its body, so hiding the body does not wipe out the wisps;
        // the trail is stopped instead.
        var trail = rocket.Node.Adopt(Emitters.Playing("Trail", Trail));
        rocket.Node.Add(new ShowWhenExplosion { ExplosionObject = rocket, ShowingObject = scorch });
        rocket.DestroyEvent += () =>
        {
            (body.Active, blast.Active) = (false, true);
            trail.Stop();
        };
        // Undoes the switch made on impact, so that a rocket can fly again with its body showing
        // and its blast ready.
        rocket.ResurrectEvent += () => (body.Active, blast.Active) = (true, false);
    }
}

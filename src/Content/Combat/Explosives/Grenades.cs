/*
 * Assembles a grenade from a visible shell with a sparking fuse, a blast that waits inactive, and
 * a physics body, then hands all of them to the Granade component. The shell's model is shared,
 * while each Build makes new nodes.
 */
namespace LastLift.Content;

/// <summary>The template of the thrown grenade.</summary>
public static class Grenades
{
    /// <summary>
    /// Sets both the collider and the egg of the shell, which is 0.9 wide and 1.08 high, a little
    /// taller than the sphere that collides.
    /// </summary>
    private const float Radius = 0.45f;

    private static readonly Model Shell = Solid.Of(
        Shape.Egg(Radius * 2, Radius * 2.4f, Radius * 2, sides: 8).Faceted().Glossy(Palette.Olive),
        Shape.Cylinder(0.18f, 0.3f, sides: 6).At(0, 0.6f, 0).Glossy(Palette.Steel),
        Shape.Beam(new(0, 0.74f, 0), new(0.52f, 0.2f, 0), 0.18f, 0.07f).Glossy(Palette.Red)).ToModel();

    public static Granade Build()
    {
        var node = new Node("Grenade") { Layer = Layers.Projectile };
        node.Add(new SphereCollider { Radius = Radius });
        var shell = node.Adopt(Shell.ToNode("Shell"));
        shell.Adopt(Emitters.Playing(
            "Fuse", Sparks.Spray(count: 0, speed: 7, size: 0.2f, Sparks.Hot, Sparks.Fire).Streaming(50)));
        // The throw is heard as the shell appears; the explosion has a speaker of its own on the
        // root.
        shell.AddEntranceSound(Sounds.GrenadeThrow, reach: Speakers.HitReach);

        var blast = node.Adopt(Blasts.Fireball()).Node;
        (blast.LocalScale, blast.Active) = (new Vector3(1.6f), false);
        blast.Add(new BlastRattle());
        // The scorch hangs under the blast, so it appears with it and takes its scale: size 7
        // comes to about 11.
        blast.Adopt(Blasts.Scorch(size: 7)).Node.LocalRotation = Quaternion.Facing(Vector3.Back);

        // Light enough for the throw to carry it to the fight, and so blunt that it stays about where it lands.
        var body = node.Add(new Body { Mass = 0.4f, Drag = 0.9f, SpinDrag = 30, Friction = 1.5f, IsFast = true });
        return node.Add(
            new Granade { Rb = body, Mr = shell, ExplosionEffect = blast, Audio = node.AddSpeaker(Sounds.Explosion, reach: Speakers.BlastReach) });
    }
}

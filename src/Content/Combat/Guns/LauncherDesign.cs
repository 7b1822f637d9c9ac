/*
 * Arms a model with a launch sound, recoil and the rocket rules. The model needs a muzzle, from
 * which rockets and flash start, and a part named MovingPart.DrumName.
 */
namespace LastLift.Content;

/// <summary>The gun that fires rockets.</summary>
public sealed record LauncherDesign(GunType Type, Func<GunModel> Model, ShotLook Look) : GunDesign(Type, Model, Look)
{
    protected override Gun Arm(Node node, Node[] muzzles)
    {
        node.Add(new Speaker { Clip = Sounds.RocketLaunch });
        var launcher = node.Add(new RocketLauncher
        {
            Type = Identity,
            Stats = Stats,
            RocketPrefab = Missiles.LauncherRocket,
            ShootEffect = muzzles[0].Require<ParticleEmitter>(),
            SpawnPoint = muzzles[0],
            Baraban = node.Find(MovingPart.DrumName)!,
            Recoil = AddRecoil(node),
            ParticleContainerSize = new Vector3(0.8f),
        });
        // The instance is looked up at each shot, and without one the shake is skipped.
        launcher.Fired += _ => CameraShake.Instance?.ShotShake();
        return launcher;
    }
}

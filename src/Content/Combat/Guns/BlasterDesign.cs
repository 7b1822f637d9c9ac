/*
 * Arms a gun model with shot effects and recoil, then attaches one of two rule components, chosen
 * by MarksWalls. GunDesign.Build calls Arm once the muzzles exist, and Arm needs at least one of
 * them, as it takes the flash from the first.
 */
namespace LastLift.Content;

/// <summary>A gun that sounds once for each shot.</summary>
public sealed record BlasterDesign(GunType Type, Func<GunModel> Model, ShotLook Look, GunSound Sound)
    : GunDesign(Type, Model, Look)
{
    /// <summary>Whether its shots leave dust and holes, or only a flash.</summary>
    public bool MarksWalls { get; init; }

    protected override Gun Arm(Node node, Node[] muzzles)
    {
        // ShotEffects is told not to flash because the gun component gets the first muzzle's
        // emitter as PtoPlay.
        AddShotEffects(node, muzzles, flashes: false);
        var (flash, recoil) = (muzzles[0].Require<ParticleEmitter>(), AddRecoil(node));
        return node.Add<Gun>(MarksWalls
            ? new VaderGun
            {
                Type = Identity,
                Stats = Stats,
                PtoPlay = flash,
                Recoil = recoil,
                ShootSoundObject = ShotSound,
                ImpactParticle = Look.LastingImpact(),
            }
            : new GreenGun
            {
                Type = Identity,
                Stats = Stats,
                PtoPlay = flash,
                Recoil = recoil,
                ShootSoundObject = ShotSound,
                ImpactParticle = Look.BriefImpact(),
            });
    }

    /// <summary>
    /// The gun holds this method, not a speaker, so each call makes a new node with its own sound.
    /// </summary>
    private Speaker ShotSound() => new Node("Shot").Add(new Speaker { Clip = Sound.Shot, Volume = 0.7f });
}

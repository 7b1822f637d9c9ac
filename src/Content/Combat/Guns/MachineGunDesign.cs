namespace LastLift.Content;

/// <summary>A gun whose held burst is one looping sound.</summary>
public sealed record MachineGunDesign(GunType Type, Func<GunModel> Model, ShotLook Look, GunSound Sound)
    : GunDesign(Type, Model, Look)
{
    protected override Gun Arm(Node node, Node[] muzzles)
    {
        // The loop keeps time with the rate that the player's upgrades have bought.
        var rate = Stats.Data[Type][GunStatType.FireRate].ValueAt(
            SaveLoadSystem.LoadStatsLevel(Identity, GunStatType.FireRate));
        node.Add(new Speaker { Clip = Sound.Burst(rate) });
        AddShotEffects(node, muzzles);
        return node.Add(new FirearmsGuns
        {
            Type = Identity,
            Stats = Stats,
            ImpactParticle = Look.LastingImpact(),
            Recoil = AddRecoil(node),
            SlowedSingleShot = Sound.SlowShot,
        });
    }
}

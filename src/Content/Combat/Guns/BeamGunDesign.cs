/*
 * Arms a gun with a looping hum and a beam whose two ends come from Beams, made anew whenever the
 * BeamGun asks for them.
 */
namespace LastLift.Content;

/// <summary>A gun that holds a humming beam, with so many strands wound round it.</summary>
public sealed record BeamGunDesign(GunType Type, Func<GunModel> Model, ShotLook Look, int Coils, float Pitch)
    : GunDesign(Type, Model, Look)
{
    /// <summary>
    /// The beam leaves from the first muzzle only, so the model must have at least one. The shot
    /// effects get them all.
    /// </summary>
    protected override Gun Arm(Node node, Node[] muzzles)
    {
        node.Add(new Speaker { Clip = Sounds.BeamLoop, Loop = true, Pitch = Pitch });
        AddShotEffects(node, muzzles);
        return node.Add(new BeamGun
        {
            Type = Identity,
            Stats = Stats,
            BeamSpawnPoint = node.Child("BeamPoint", muzzles[0].LocalPosition),
            BeamStartPrefab = () => Beams.Start(Look, Coils, Beams.HeldWidth),
            BeamEndPrefab = () => Beams.End(Look),
        });
    }

    /// <summary>
    /// Shows the near end alone, as that end draws the beam.
    /// </summary>
    protected override void DressDemo(Node muzzle) => muzzle.Adopt(Beams.Start(Look, Coils, Beams.DemoWidth));
}

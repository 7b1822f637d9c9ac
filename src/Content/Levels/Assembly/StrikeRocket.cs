namespace LastLift.Content;

/// <summary>
/// The rocket of an ending: it waits unseen in the sky, and dives on its target when it is switched on.
/// </summary>
internal static class StrikeRocket
{
    private const float Radius = 16;
    private const float Damage = 100_000;

    // From the target, with z the way the survivors run: in over their heads from the helicopter's side.
    private static readonly Vector3 Origin = new(14, 34, 56);

    public static Node Build(Vector3 target, Vector3 heading, Action struck)
    {
        var rocket = Missiles.DropRocket();
        rocket.Get<RocketRotater>()!.Enabled = false;
        (rocket.Radius, rocket.BlastDamage) = (Radius, Damage);
        rocket.ParticleContainer.LocalScale = new Vector3(Radius / Blasts.FireRadius / 1.5f);
        rocket.SetUpSound();
        rocket.DestroyEvent += struck;

        var offset = Quaternion.Facing(heading) * Origin;
        rocket.Node.SetLocalPose(target + offset, Quaternion.Facing(-offset));
        rocket.Node.Active = false;
        return rocket.Node;
    }
}

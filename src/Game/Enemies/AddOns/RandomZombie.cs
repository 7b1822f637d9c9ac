/*
 * Shows one skin of a zombie and hands its parts to the zombie's code. SetRandomZombie draws an
 * index for SetSkin, which hides all skins, shows the chosen one, and lets Dress pass on head,
 * body and ragdoll.
 */
namespace LastLift.Enemies;

/// <summary>Dresses a zombie in one of several skins before its release.</summary>
public sealed class RandomZombie : Component
{
    private ZombieSkin? _currentSkin;

    public required Zombie Zombie { get; init; }
    public required ZombieSkin[] Skins { get; init; }

    /// <summary>
    /// Until SetSkin has run, the first skin active in the scene counts, or null if there is none.
    /// </summary>
    public ZombieSkin? CurrentSkin => _currentSkin ?? Array.Find(Skins, static skin => skin.Skin.Node.ActiveInScene);

    public void SetRandomZombie() => SetSkin(Rng.Range(0, Skins.Length));

    public void SetSkin(int skinNumber)
    {
        foreach (var skin in Skins)
            skin.Hide();

        _currentSkin = Skins[skinNumber];
        _currentSkin.Show();
        Dress(_currentSkin);
        Zombie.Anim.Root = _currentSkin.Avatar;
    }

    private void Dress(ZombieSkin skin)
    {
        // A cast that fails gives null, and the ?. calls below then skip that kind.
        var (idle, roof) = (Zombie as IdleZombie, Zombie as NewRoofZombie);
        if (skin.Head is not null)
        {
            idle?.SetHead(skin.Head);
            roof?.SetHead(skin.Head);
            // A ragdoll is passed on only for a skin that also has a head.
            if (skin.Ragdoll is not null)
                Zombie.SetRagdoll(skin.Ragdoll);
            roof?.SetRandomRunAnimation();
        }

        if (skin.Body is not null)
        {
            idle?.SetBody(skin.Body);
            roof?.SetBody(skin.Body);
        }
    }
}

/*
 * Splits the armour total over the plates, then refits the colliders of those still listed every
 * tenth of a second, until the last has broken off and the loop ends.
 */
namespace LastLift.Enemies;

/// <summary>Shares the boss's armour among its plates and keeps their colliders on the moving body.</summary>
public sealed class BossArmorController : Behaviour
{
    private const float RemeshSeconds = 0.1f;

    private readonly List<BossArmorPart> _armorsPart = [];

    public void Init(BossArmorPart[] armorsPart, int armor)
    {
        _armorsPart.AddRange(armorsPart);
        foreach (var plate in armorsPart)
        {
            // Whole-number division drops the remainder: 1000 over 7 plates is 142 each.
            var share = armor / armorsPart.Length;
            plate.Init(share);
            plate.ActionDieArmor += RemoveFromList;
        }

        Run(RefreshColliders());
    }

    private void RemoveFromList(BossArmorPart plate) => _armorsPart.Remove(plate);

    private IEnumerator<Wait> RefreshColliders()
    {
        while (_armorsPart.Count > 0)
        {
            foreach (var plate in _armorsPart)
                plate.RemeshCollider();
            // Waits outside the foreach, because a plate breaking off during the wait changes the
            // list.
            yield return Wait.Seconds(RemeshSeconds);
        }
    }
}

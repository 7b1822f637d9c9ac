/*
 * Holds the exceptions to the rule that something must make every concrete component of the rules.
 * ContentInspection compares the keys with its computed unplaced types in both directions: an
 * unplaced type without an entry is a fault, and so is an entry whose type is not unplaced. The
 * check verb prints the reason beside each unplaced type, and no decision depends on its wording.
 * An entry therefore has to come and go together with the code that makes its component.
 */
using LastLift.Services;
using Veravi;
using Veravi.UI;

namespace LastLift.Playtest;

/// <summary>
/// The components of the rules that stand in no scene, template or level on purpose, each with why. Anything else that
/// nothing makes is a fault of the check, and so is an entry here that something makes after all.
/// </summary>
public static class UnplacedComponents
{
    /// <summary>
    /// Each key must be a concrete, non-generic component type from the rules assembly, since other
    /// types never count as unplaced and their entries would be reported. A type also counts as
    /// made when something derived from it is: if B has an entry and a scene gains a D that extends
    /// B, the entry for B becomes a fault. Setting the same key twice here raises no error; the
    /// later reason replaces the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, string> Reasons = new Dictionary<Type, string>
    {
        [typeof(ProjectileCollections)] = "no gun fires a general missile",
        [typeof(ProjectileScript)] = "no gun fires a general missile",
        [typeof(CalculateToZeroCounters)] = "no screen counts its totals back down",
        [typeof(GemsButton)] = "holds a gem price that nothing reads",
        [typeof(MoneyRewardCounter)] = "the win screen's multiplier bar shows the swing",
        [typeof(Starter)] = "every scene has a hub that registers its managers",
        [typeof(Stager)] = "older zombies: nothing wakes them into stages",
        [typeof(WaveController)] = "older zombies: nothing wakes its pool",
        [typeof(GunPresenter)] = "the old gun list, replaced by the store",
        [typeof(AudioHelper)] = "our tip cards play no sound to silence",
        [typeof(EmptyHider)] = "a condition with no behaviour",
        [typeof(TrueHiderForLevel)] = "a condition with no behaviour",
        [typeof(ScrollBarStartValue)] = "no list is scrolled by a bar",
        [typeof(SetButtonOnCenter)] = "no row loses a neighbour button",
        [typeof(UltraKillCounter)] = "nothing produces an ultra kill",
        [typeof(UnstoppableKillCounter)] = "nothing produces an unstoppable kill",
        [typeof(FreeSpinAdder)] = "the wheel token hands out the level's spin",
        [typeof(MoneyWheelWarning)] = "nothing sets its free-spin flag",
        [typeof(ErrorOnEnable)] = "for development",
        [typeof(NavMeshTest)] = "for development",
        [typeof(RagdollClickTest)] = "for development",
        [typeof(RagdollPartScript)] = "for development",
        [typeof(TestShot)] = "for development",
        [typeof(TestTween)] = "for development",
        [typeof(TestVerticalNavMesh)] = "for development",
        [typeof(PlayerMovment)] = "the touch field reads every drag",
        [typeof(PowerBar)] = "nothing reads its power",
        [typeof(GemsAdder)] = "no scene event adds gems",
        [typeof(DisableOnStart)] = "no node needs waking and then hiding",
        [typeof(ShowContentParalel)] = "no screen reveals two lines at once",
        [typeof(MoneyAbstractText)] = "every paid amount comes from a reward",
        [typeof(EnemyHealth)] = "every enemy has hit points of its own",
        [typeof(Box)] = "no screen opens a box",
        [typeof(MoneyAdsButtonHider)] = "nothing sets its free-spin flag",
        [typeof(ShopZombiesGameplay)] = "the store is an opaque page whose one 3D frame holds an item; standing zombies need a level's path",
        [typeof(MoneyUISpawnerOnStart)] = "no screen pays as it opens: every payout waits for its button",
        [typeof(PrisentPanel)] = "promises two rockets that nothing gives",
        [typeof(SendEventToWinPanelReactionComplete)] = "the win popup, the bonus boxes, has no offer to complete; the box filler's leads on by itself",
    };
}

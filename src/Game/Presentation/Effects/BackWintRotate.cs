/*
 * Loops a linear tween of the X angle from 0 to 180; two blades look alike at both ends, hiding
 * the jump back.
 */
namespace LastLift.Presentation;

/// <summary>Spins a two-bladed tail rotor by half turns.</summary>
public sealed class BackWintRotate : Behaviour
{
    private const float HalfTurnSeconds = 0.1f;

    private static readonly Vector3 Rest = new(0, 90, -90);

    protected override void OnStarted() =>
        Tween.Between(Node, 0, 180, HalfTurnSeconds, turned => Node.LocalAngles = Rest with { X = turned })
            .Eased(Ease.Linear)
            .Looped(Tween.Forever);
}

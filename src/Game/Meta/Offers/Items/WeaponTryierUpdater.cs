namespace LastLift.Meta;

/// <summary>Ends a running try-out. For the lobby alone: in a level it would end the try before it began.</summary>
public sealed class WeaponTryierUpdater : Behaviour
{
    protected override void OnStarted() => Run(EndTry());

    private static IEnumerator<Wait> EndTry()
    {
        yield return Wait.Frame;
        WeaponTryier.Required.UpdateTryingWeapon();
    }
}

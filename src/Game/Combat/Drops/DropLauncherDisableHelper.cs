namespace LastLift.Combat;

/// <summary>
/// With nothing in stock, lets the special weapon's button work only while an advertisement is ready.
/// </summary>
public sealed class DropLauncherDisableHelper : Behaviour
{
    private AdsButtonHider _adsButton = null!;

    protected override void OnStarted()
    {
        _adsButton = Node.Require<AdsButtonHider>();
        DropLauncher.Required.DropWasUseEvent += (stock, _) => Apply(stock);
        Apply(DropLauncher.Required.Stock);
    }

    private void Apply(int stock)
    {
        if (!Node.ActiveInScene)
            return;

        if (stock <= 0)
            _adsButton.CheckAdsReadyCustom();
        else
            _adsButton.EnableButton(true, 1);
    }
}

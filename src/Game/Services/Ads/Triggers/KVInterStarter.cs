namespace LastLift.Services;

/// <summary>Brings on the run's first interstitial at the first aiming touch.</summary>
public sealed class KVInterStarter : Component
{
    public required MouseLook MouseLook { get; init; }

    protected override void OnCreated() => MouseLook.FirstClick += Information.TryShowFirstInterstitial;

    protected override void OnDestroyed() => MouseLook.FirstClick -= Information.TryShowFirstInterstitial;
}

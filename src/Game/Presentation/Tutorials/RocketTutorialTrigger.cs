namespace LastLift.Presentation;

/// <summary>Starts the rocket tutorial when a survivor or a zombie reaches its volume.</summary>
public sealed class RocketTutorialTrigger : Behaviour
{
    private bool _started;

    public required RocketUITutorialHelper AdsButtonHider { get; init; }

    /// <summary>Keeps the rocket button away until then.</summary>
    public bool NeedHedenButonToStart { get; init; }

    protected override void OnStarted()
    {
        if (NeedHedenButonToStart)
            AdsButtonHider.RocketButtonHider.Show(false);
    }

    protected override void OnEntered(Collider other)
    {
        if (_started || !(other.Has<VictimCopy>() || other.Has<HelperZombiTarget>()))
            return;

        _started = true;
        AdsButtonHider.RocketButtonHider.Show(true);
        AdsButtonHider.StartTutorial();
        Node.Active = false;
    }
}

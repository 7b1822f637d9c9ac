namespace LastLift.Services;

/// <summary>Drives the little advertisement sign on a button.</summary>
public sealed class AdsUIIcon : Behaviour
{
    private State _state;

    public enum State
    {
        icon = 0,
        ads = 1,
    }

    /// <summary>When set, the sign stays plain until <see cref="Init"/>.</summary>
    public bool HandToggle { get; init; }

    public Animator Animator => Node.Require<Animator>();

    public void Init() => _state = State.ads;

    public void DefaultIcon()
    {
        _state = State.icon;
        Animator.Fire("Default");
    }

    public void ChangeRewardStay(bool ready)
    {
        if (_state == State.ads)
            Animator.Fire(ready ? "Ready" : "Load");
        else
            DefaultIcon();
    }

    protected override void OnStarted()
    {
        if (!HandToggle)
            Init();
    }
}

/*
 * Calls TriggeredEvent and then raises Triggered when the first collider with a VictimCopy enters;
 * the flag is set before either runs, so later entries do nothing.
 */
namespace LastLift.Enemies;

/// <summary>Tells the scene when the first survivor passes.</summary>
public sealed class SceneEventVictimTrigger : Behaviour
{
    private bool _isTriggered;

    public event Action? Triggered;

    public Action? TriggeredEvent { get; set; }

    protected override void OnEntered(Collider other)
    {
        if (_isTriggered || !other.Has<VictimCopy>())
            return;

        _isTriggered = true;
        TriggeredEvent?.Invoke();
        Triggered?.Invoke();
    }
}

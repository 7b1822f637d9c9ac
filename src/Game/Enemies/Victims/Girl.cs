namespace LastLift.Enemies;

/// <summary>A runner who heads straight for the level's target, the helicopter at the end of the path.</summary>
public sealed class Girl : Behaviour
{
    protected override void OnStarted() =>
        Get<NavAgent>()?.HeadFor(GameManager.Required.Target.Position);
}

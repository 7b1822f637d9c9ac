namespace LastLift.Enemies;

/// <summary>A runner who heads straight for the end of the level's path.</summary>
public sealed class Girl : Behaviour
{
    protected override void OnStarted() =>
        Get<NavAgent>()?.HeadFor(PathControlller.Required.GetLastPoint().Position);
}

namespace LastLift.Core;

/// <summary>Counts a launch of the game.</summary>
public sealed class UserSessionCountAdder : Behaviour
{
    protected override void OnStarted() => SaveLoadSystem.AddUserSessionCount();
}

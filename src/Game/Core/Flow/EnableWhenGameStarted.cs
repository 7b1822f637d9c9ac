namespace LastLift.Core;

/// <summary>Keeps its object hidden until the level has started.</summary>
public sealed class EnableWhenGameStarted : Behaviour
{
    protected override void OnCreated()
    {
        Node.Active = false;
        GameManager.Required.GameStarted += () => Node.Active = true;
    }
}

namespace LastLift.Presentation;

/// <summary>
/// What the closing cutscenes share: taking the screen from the player and cutting to another camera.
/// </summary>
public abstract class Cutscene : Behaviour
{
    public abstract void runCatScena();

    protected static void TakeOverScreen()
    {
        UIGame.Instance?.DisableOnCutScene();
    }

    protected static void Cut(Node from, Node? to)
    {
        from.Active = false;
        to?.Active = true;
    }
}

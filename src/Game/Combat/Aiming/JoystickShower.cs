/*
 * Switches the joystick's node on at GameStarted and off at GameEnded. OnStarted launches
 * FollowLevel, which subscribes a frame later, and OnDestroyed takes the handlers off again.
 */
namespace LastLift.Combat;

/// <summary>Lets the on-screen joystick show from the start of a level to its end.</summary>
public sealed class JoystickShower : Behaviour
{
    private GameManager? _gameManager;

    public required Joystick Joystick { get; init; }

    public void ShowJoystick()
    {
        Joystick.Node.Active = true;
        Joystick.Handle.Offset = Vector2.Zero;
    }

    public void HideJoystick() => Joystick.Node.Active = false;

    protected override void OnStarted() => _ = FollowLevel();

    protected override void OnDestroyed()
    {
        // Still null if this is destroyed before FollowLevel has fetched the manager, when nothing
        // was subscribed.
        _gameManager?.GameStarted -= ShowJoystick;
        _gameManager?.GameEnded -= HideJoystick;
    }

    private async Job FollowLevel()
    {
        await Delay(Wait.Frame);
        _gameManager = GameManager.Required;
        _gameManager.GameStarted += ShowJoystick;
        _gameManager.GameEnded += HideJoystick;
        HideJoystick();
    }
}

namespace LastLift.Core;

/// <summary>Switches its node off one frame after the start, once everything on it has woken.</summary>
public sealed class DisableOnStart : Behaviour
{
    protected override void OnStarted() => _ = DisableNextFrame();

    private async Job DisableNextFrame()
    {
        await Delay(Wait.Frame);
        Node.Active = false;
    }
}

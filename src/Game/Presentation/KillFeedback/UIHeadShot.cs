namespace LastLift.Presentation;

/// <summary>A head-shot label that removes itself.</summary>
public sealed class UIHeadShot : Behaviour
{
    private const float Seconds = 2;

    protected override void OnStarted() => Node.Destroy(Seconds);
}

namespace LastLift.Presentation;

/// <summary>A kill text on the screen, which removes itself.</summary>
public sealed class FloatingTextOnUI : Behaviour
{
    public float TimeToDestroyInSeconds { get; init; } = 4;

    protected override void OnStarted() => Node.Destroy(TimeToDestroyInSeconds);
}

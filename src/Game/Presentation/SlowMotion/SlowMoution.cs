namespace LastLift.Presentation;

/// <summary>Slows time directly, without the <see cref="SlowMotionManager"/> or its listeners.</summary>
public sealed class SlowMoution : Component
{
    private const float Scale = 0.3f;

    public void StartSlowMoution() => GameSpeed.Set(Scale);

    public void StopSlowMoution() => GameSpeed.Set(1);
}

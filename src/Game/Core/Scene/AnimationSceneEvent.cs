namespace LastLift.Core;

/// <summary>Passes up to five clip events on to whatever the scene has bound to them.</summary>
public sealed class AnimationSceneEvent : Component
{
    public Action? AnimationEvent { get; set; }
    public Action? SecondEvent { get; set; }
    public Action? ThirdEvent { get; set; }
    public Action? FourEvent { get; set; }
    public Action? FiveEvent { get; set; }

    public void RunAnimationEvent() => AnimationEvent?.Invoke();

    public void RunSecondAnimationEvent() => SecondEvent?.Invoke();

    public void RunThirdAnimationEvent() => ThirdEvent?.Invoke();

    public void RunFourAnimationEvent() => FourEvent?.Invoke();

    public void RunFiveAnimationEvent() => FiveEvent?.Invoke();
}

namespace LastLift.Engine;

/// <summary>A component that belongs on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Behaviour
{
    public UiRect Rect => Node as UiRect ?? throw new InvalidOperationException($"{this} needs a UiRect.");
}

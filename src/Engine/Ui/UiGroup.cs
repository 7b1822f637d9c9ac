namespace LastLift.Engine;

/// <summary>Fades everything on and under its rectangle. What is faded out altogether takes no press.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses go through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Of(Node, seconds, () => Alpha, (from, share) => Alpha = float.Lerp(from, alpha, share));
}

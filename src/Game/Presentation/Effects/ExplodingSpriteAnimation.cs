/*
 * Burns out unprompted once started, fading both sprites frame by frame along curves read at the
 * elapsed share of Time.
 */
namespace LastLift.Presentation;

/// <summary>A flat fireball that burns out to black over a puff of smoke, and removes itself.</summary>
public sealed class ExplodingSpriteAnimation : Behaviour
{
    public required SpriteView Red { get; init; }
    public required SpriteView Black { get; init; }
    public required float Time { get; init; }
    public required Curve RedHide { get; init; }
    public required Curve BlackHide { get; init; }
    public required Curve RedColor { get; init; }

    public void Anim() => Run(BurnOut());

    protected override void OnStarted() => Anim();

    private IEnumerator<Wait> BurnOut()
    {
        // Detached first, so the fireball stays in place whatever its former parent does next.
        Node.SetParent(null, keepWorldPose: true);
        for (var share = 0f; share < 1;)
        {
            // With Time 0.5, a 0.1-second frame adds 0.2. The property named Time hides the
            // engine's class, hence the full name.
            share += LastLift.Engine.Time.Delta / Time;
            Red.Color = Color.White.Mix(Color.Black, RedColor.At(share)).Mix(Color.Clear, RedHide.At(share));
            Black.Color = Color.White.Mix(Color.Clear, BlackHide.At(share));
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}

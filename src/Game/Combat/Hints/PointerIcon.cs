/*
 * Scales an image in and out as it is shown or hidden. Show and Hide may be called every frame, as
 * Turn starts a routine only when the state changes.
 */
namespace LastLift.Combat;

/// <summary>The icon of one enemy that is out of view.</summary>
public sealed class PointerIcon : Behaviour
{
    private const float ScalePerSecond = 100;

    private bool _isShown;

    public required Image Image { get; init; }

    public void Show() => Turn(shown: true);

    public void Hide() => Turn(shown: false);

    public void SetIconPosition(Vector3 position) => Node.Position = position;

    protected override void OnCreated() => Image.Enabled = false;

    private void Turn(bool shown)
    {
        // Without this check a call each frame would restart the animation at its first step, and
        // it would never finish.
        if (_isShown == shown)
            return;

        _isShown = shown;
        // Stops a Shrink still under way, which would otherwise disable the image after Grow had
        // enabled it.
        StopRoutines();
        Run(shown ? Grow() : Shrink());
    }

    private IEnumerator<Wait> Grow()
    {
        Image.Enabled = true;
        for (var t = 0f; t < 1; t += ScalePerSecond * Time.Delta)
        {
            Node.LocalScale = new Vector3(t);
            yield return Wait.Frame;
        }

        Node.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> Shrink()
    {
        for (var t = 0f; t < 1; t += ScalePerSecond * Time.Delta)
        {
            Node.LocalScale = new Vector3(1 - t);
            yield return Wait.Frame;
        }

        Image.Enabled = false;
    }
}

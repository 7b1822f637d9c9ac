namespace LastLift.Presentation;

/// <summary>Lets the text on its node drift up and fade away.</summary>
public sealed class ScoreTextScript : Behaviour
{
    private float startTime;

    public float FadeTime { get; init; } = 1;

    protected override void OnStarted() => startTime = Time.Now;

    protected override void OnFrame()
    {
        var alpha = 1 - (Time.Now - startTime) / FadeTime;
        Node.Position += Node.Up * Time.Delta;
        Node.Require<FlatView>().Color = Color.White.WithAlpha(Scalar.Saturate(alpha));
        if (alpha <= 0)
            Node.Destroy();
    }
}

namespace LastLift.Presentation;

/// <summary>Counts down the seconds for which the offer to continue stands.</summary>
public sealed class ContinueTimer : Behaviour
{
    public event Action? TimeEnded;

    public required CoroutineRunner CoroutineRunner { get; init; }
    public required Image Image { get; init; }
    public required Label Text { get; init; }
    public int StartValue { get; init; } = 3;

    protected override void OnStarted() => CoroutineRunner.Run(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        var end = Time.Now + StartValue;
        for (float remaining = StartValue; remaining > 0;)
        {
            // Never below zero, which would be printed as "-0".
            remaining = MathF.Max(0, end - Time.Now);
            Text.Text = $"{remaining:f0}";
            Image.ShownShare = remaining / StartValue;
            yield return Wait.Frame;
        }

        TimeEnded?.Invoke();
    }
}

namespace LastLift.Presentation;

/// <summary>Counts down to the start of a level. Its animation asks for each tick after the first.</summary>
public sealed class StartCounter : Behaviour
{
    private const float FinishLabelSeconds = 1.25f;

    private int _currentValue;

    public float StartDelay { get; init; } = 1;
    public int StartValue { get; init; } = 3;
    public string FinishLabel { get; init; } = "G0!";
    public required Label Text { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Raised when the finish label goes up.</summary>
    public Action? Finished { get; set; }

    public void StartTimer()
    {
        _currentValue = StartValue;
        CallLater(NextTick, StartDelay);
    }

    public void NextTick()
    {
        if (_currentValue < 0)
            return;

        if (_currentValue-- == 0)
        {
            _ = Finish();
            return;
        }

        Text.Text = $"{_currentValue + 1}";
        Animator.Fire("Count");
    }

    private async Job Finish()
    {
        Text.Text = FinishLabel;
        Finished?.Invoke();
        await Delay(Wait.RealSeconds(FinishLabelSeconds));
        Node.Active = false;
    }
}

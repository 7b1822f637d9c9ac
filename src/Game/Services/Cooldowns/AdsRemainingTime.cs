using System.Globalization;

namespace LastLift.Services;

/// <summary>Counts a cooldown down on a label, once a second.</summary>
public sealed class AdsRemainingTime : Behaviour
{
    private const float LastShownSeconds = 2;

    private AdsTimer? _adsTimer;
    private AdsTimer? _heard;
    private Routine? _coroutine;

    public event Action? TimeEnded;

    public AdsTimer? AdsTimer { get => _adsTimer; init => _adsTimer = value; }
    public Label? Text { get; init; }

    /// <summary>Takes the hours, minutes and seconds, each of at least two digits.</summary>
    public string TextTemplate { get; init; } = "{0}h {1}m {2}s";

    /// <summary>Hosts the countdown, so that it goes on while this node is switched off.</summary>
    public required CoroutineRunner CoroutineRunner { get; init; }

    /// <summary>Raised when there is nothing to count.</summary>
    public Action? EndTimer { get; set; }

    public Action? StartTimer { get; set; }

    public void RunADSTimer(AdsTimer? adsTimer)
    {
        _adsTimer = adsTimer;
        RunTimer();
    }

    public void StopTimer() => _coroutine?.Stop();

    protected override void OnCreated()
    {
        _heard = _adsTimer;
        _heard?.TimeSaved += RunTimer;
    }

    protected override void OnStarted() => RunTimer();

    protected override void OnDestroyed() => _heard?.TimeSaved -= RunTimer;

    private void RunTimer()
    {
        var left = _adsTimer?.GetRemainingTimeInSeconds();
        if (left > 0)
        {
            StartTimer?.Invoke();
            StopTimer();
            _coroutine = CoroutineRunner.Run(CountDown(left.Value));
        }
        else if (left is null or 0)
        {
            if (left == 0)
                Text?.Text = "";
            EndTimer?.Invoke();
        }
    }

    private IEnumerator<Wait> CountDown(double left)
    {
        do
        {
            var shown = TimeSpan.FromSeconds(left);
            object[] places = [$"{(int)shown.TotalHours:00}", $"{shown.Minutes:00}", $"{shown.Seconds:00}"];
            Text?.Text = string.Format(CultureInfo.InvariantCulture, TextTemplate, places);
            yield return Wait.Seconds(1);
        }
        while (left-- >= LastShownSeconds);

        TimeEnded?.Invoke();
    }
}

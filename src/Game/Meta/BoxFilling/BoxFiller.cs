/*
 * Works out the box's share from the level index and animates the bar up to it. OnStarted begins
 * the first count and AddValue begins another; both go through CountTo, which announces the end
 * value and runs Fill. Fill, or CustomEndCount in its place, finishes in OnCountEnded, which saves
 * the share and raises EndCount for the components that choose buttons, open the box or leave the
 * screen.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>Fills the win screen's box by one level's share. The level index decides where the box stands.</summary>
public sealed class BoxFiller : Behaviour
{
    private const float CloseEnough = 0.02f;
    private const float ShortestStartDelay = 0.1f;

    private Routine? _slowlyAnimate;
    private float _lastSoundTime;
    private bool _countEnded;

    /// <summary>Raised with the value at which a count will end.</summary>
    public event Action<float>? StartCountEvent;

    public event Action<float>? EndCount;

    public required Label Text { get; init; }
    public required Image FilledImage { get; init; }
    public required Speaker AudioSource { get; init; }
    /// <summary>
    /// Multiplied by MultiplierForFirstPartCount it gives the share filled per real second: 1.5 by
    /// default, so a whole box would take about two thirds of a second.
    /// </summary>
    public float AnimationSpeed { get; init; } = 1;
    public float MultiplierForFirstPartCount { get; init; } = 1.5f;

    /// <summary>How many levels fill one box.</summary>
    public int FirstPartCount { get; init; } = 5;

    public int FirstLevelToCount { get; init; } = 1;
    public int FirstLevelToShow { get; init; } = 2;
    public float SourcePitchAdder { get; init; } = 0.05f;
    public float TimeBetweenSounds { get; init; } = 0.1f;
    public float PitchMax { get; init; } = 1.5f;

    /// <summary>In real seconds.</summary>
    public float StartDelay { get; private set; } = 0.5f;

    public float StartValue { get; private set; }
    public float EndValue { get; private set; }
    public float AddingValue => EndValue - StartValue;

    private static int Level => LevelSystem.Instance.CurentLvl;

    // Whole shares are added before dividing, so that a full box is exactly 1.
    public float GetNextValue() => (SharesBefore(Level) + 1) / (float)FirstPartCount;

    /// <summary>
    /// With the defaults level 1 starts at 0, level 5 at 0.8, and level 6 at 0 again with a new
    /// box.
    /// </summary>
    public float GetStartValue(int currentLevel) => SharesBefore(currentLevel) / (float)FirstPartCount;

    public float GetStartValueFromSaveLoadSystem(int currentLevel) => GetStartValue(currentLevel);

    public void StartCount() => CountTo(GetNextValue());

    public void AddValue(float addingValueInPercent)
    {
        var result = "add " + addingValueInPercent.ToString(CultureInfo.InvariantCulture);
        GameAnalTool.VideoAdsWatch("percent_to_helicopter", "box_filler", result, connection: true);
        // Zero stands for the level's ordinary share. Other amounts are added to the level's start
        // value: level 3 starts at 0.4, so 30 ends at 0.7.
        CountTo(addingValueInPercent == 0 ? GetNextValue() : GetStartValue(Level) + addingValueInPercent / 100);
    }

    public void AddRemainingValue() => AddValue((1 - SaveLoadSystem.LoadBoxFillerPercentages(0)) * 100);

    /// <summary>Skips what is left of the first count.</summary>
    public void CustomEndCount()
    {
        // Set at the end of the first count and not cleared, so later counts cannot be skipped.
        if (_countEnded)
            return;

        // Stopped first, or Fill would run on and end the same count again.
        _slowlyAnimate?.Stop();
        OnCountEnded(EndValue);
    }

    public void SetStartDelay(float value)
    {
        // A shorter delay is ignored and the earlier one stays.
        if (value >= ShortestStartDelay)
            StartDelay = value;
    }

    protected override void OnStarted() => StartCount();

    private int SharesBefore(int level) => (level - FirstLevelToCount) % FirstPartCount;

    private void CountTo(float end)
    {
        if (Level < FirstLevelToCount)
            return;

        StartValue = GetStartValue(Level);
        // Clamped to 1, so overfilling still ends on the exact value that listeners take for a
        // full box.
        EndValue = Scalar.Saturate(end);
        Show(StartValue);
        // Raised once StartValue is set, because GradientParticleBoxFiller reads it in its
        // handler.
        StartCountEvent?.Invoke(EndValue);
        // A count still running would otherwise end as well and raise EndCount twice.
        _slowlyAnimate?.Stop();
        _slowlyAnimate = Run(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.RealSeconds(StartDelay);
        // Stops just short of the end, and OnCountEnded then shows the exact value. If the end is
        // no more than 0.02 above the start, the loop is passed over.
        for (var value = StartValue; value < EndValue - CloseEnough;)
        {
            value += Time.RealDelta * AnimationSpeed * MultiplierForFirstPartCount;
            Show(Math.Min(value, EndValue));
            Tick();
            yield return Wait.Frame;
        }

        OnCountEnded(EndValue);
    }

    private void OnCountEnded(float value)
    {
        Show(value);
        Tick();
        // Saved before the event, so a listener that loads the share gets the new one.
        SaveLoadSystem.SaveBoxFillerPercentages(value);
        EndCount?.Invoke(value);
        _countEnded = true;
    }

    private void Show(float value)
    {
        FilledImage.ShownShare = value;
        Text.Text = string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(value * 100)}%");
    }

    private void Tick()
    {
        // Called every frame of a count, but sounds are kept more than TimeBetweenSounds apart.
        // Each one raises the pitch for the next until PitchMax is reached.
        if (Time.Now - _lastSoundTime <= TimeBetweenSounds)
            return;

        AudioSource.PlayOnce();
        _lastSoundTime = Time.Now;
        if (AudioSource.Pitch < PitchMax)
            AudioSource.Pitch += SourcePitchAdder;
    }
}

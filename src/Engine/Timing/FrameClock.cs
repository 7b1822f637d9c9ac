namespace LastLift.Engine;

/// <summary>Counts frames and works out which physics steps are due.</summary>
internal sealed class FrameClock
{
    public const float ShortestStep = 0.001f;

    /// <summary>Sums of frame lengths are not exact; a moment this close to its time counts as reached.</summary>
    public const double Tolerance = 1e-5;

    private const int MostStepsInAFrame = 6;

    private float _frameDelta;
    private double _unstepped;
    private int _steps;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public float Step { get; set; } = Time.NormalStep;
    public int WantedFrameRate { get; set; } = 60;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(_unstepped / Step), 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = _frameDelta = IsHeld ? 0 : realSeconds * Scale;
        Now += Delta;
        _unstepped += Delta;
        _steps = 0;
    }

    public bool TryBeginStep()
    {
        if (_frameDelta == 0 || _unstepped + Tolerance < Step)
            return false;

        if (++_steps > MostStepsInAFrame)
        {
            _unstepped = 0;
            return false;
        }

        _unstepped -= Step;
        Delta = Step;
        return true;
    }

    public void EndStep() => Delta = _frameDelta;
}

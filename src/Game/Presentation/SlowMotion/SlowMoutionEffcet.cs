namespace LastLift.Presentation;

/// <summary>Adds the last stretch of a ride over scrolling ground, and slows time once as it comes by.</summary>
public sealed class SlowMoutionEffcet : Behaviour
{
    public required SlowMoution Slowmo { get; init; }
    public required MoveGround Ground { get; init; }

    /// <summary>Seconds of game time from the scene's start.</summary>
    public new float Delay { get; init; } = 20;

    /// <summary>Seconds of real time.</summary>
    public float Duration { get; init; } = 5;

    protected override void OnStarted() => Run(SlowOnce());

    private IEnumerator<Wait> SlowOnce()
    {
        Ground.SpawnLast();
        yield return Wait.Seconds(Delay);
        Slowmo.StartSlowMoution();
        yield return Wait.RealSeconds(Duration);
        // Setting the scale under the pause banner would set the game running behind it.
        yield return Wait.Until(() => Time.Scale > 0);
        Slowmo.StopSlowMoution();
    }
}

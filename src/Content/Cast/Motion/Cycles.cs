namespace LastLift.Content;

/// <summary>Makes looping clips from a stance that is a function of the phase, which runs from 0 to 1.</summary>
internal static class Cycles
{
    private const int Keys = 20;

    public static Clip Loop(string name, float seconds, Func<float, Stance> stanceAt)
    {
        var clip = new Clip(name, loops: true);
        for (var key = 0; key <= Keys; key++)
            clip.Key(seconds * key / Keys, stanceAt(key % Keys / (float)Keys));
        return clip;
    }

    /// <summary>Swings between -1 and 1 so many times a cycle, highest at the given phase.</summary>
    public static float Swing(float phase, int times = 1, float peak = 0) => float.CosPi(2 * times * (phase - peak));
}

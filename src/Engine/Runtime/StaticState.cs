namespace LastLift.Engine;

/// <summary>
/// The single reset of the game's static state. A class with mutable statics says in its static constructor how to
/// put them back, and every new <see cref="World"/> starts clean.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    // By index, because one reset may run another class's static constructor.
    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

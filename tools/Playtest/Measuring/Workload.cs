namespace LastLift.Playtest;

/// <summary>A stretch of play that can be repeated exactly, for measuring.</summary>
internal abstract class Workload
{
    public abstract string Name { get; }

    /// <summary>Plays it in a new game, and hands that game to a meter when the stretch that counts begins.</summary>
    public void Run(Action<HeadlessGame> begin)
    {
        using var game = new HeadlessGame();
        Play(game, () => begin(game));
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine(error);
    }

    protected abstract void Play(HeadlessGame game, Action begin);
}

namespace LastLift.Meta;

/// <summary>Shows the current block of levels as steps that are done, current or still to come.</summary>
public sealed class LevelProgressBarCells : Behaviour
{
    public required LevelProgressBar5Cells[] Cells { get; init; }

    public static LevelProgressState GetProgressState(int currentIndex, int needIndex) =>
        currentIndex < needIndex ? LevelProgressState.Done
        : currentIndex == needIndex ? LevelProgressState.Current
        : LevelProgressState.Empty;

    protected override void OnStarted()
    {
        var steps = Cells.SelectMany(group => group.Cells).ToList();
        var index = LevelSystem.Instance.CurentLvl;
        var done = index % steps.Count;
        for (var step = 0; step < steps.Count; step++)
            steps[step].Initialization(GetProgressState(step, done), index - done + step + 2);
    }
}

/// <summary>One group of the bar's steps.</summary>
public sealed record LevelProgressBar5Cells(LevelProgressBarCell[] Cells);

namespace LastLift.Meta;

/// <summary>One level's step on the progress bar.</summary>
public sealed class LevelProgressBarCell : Component
{
    /// <summary>Raised with the number of the level that winning this one leads to.</summary>
    public event Action<int>? LevelNumberSetted;

    /// <summary>The check mark.</summary>
    public required Node DoneJackdaw { get; init; }

    public required Image Image { get; init; }
    public required LevelProgressBarCellInformationScriptable States { get; init; }

    public LevelProgressState State { get; private set; }

    public void Initialization(LevelProgressState state, int levelNumber)
    {
        State = state;
        (Image.Sprite, DoneJackdaw.Active) = States.Infromation[state];
        LevelNumberSetted?.Invoke(levelNumber);
    }
}

namespace LastLift.Meta;

/// <summary>How a step of the progress bar looks in each state.</summary>
public sealed record LevelProgressBarCellInformationScriptable(
    Dictionary<LevelProgressState, LevelProgressBarCellInformation> Infromation);

/// <summary>A step's picture, and whether it carries the check mark.</summary>
public sealed record LevelProgressBarCellInformation(Picture Sprite, bool NeedShowJackdaw);

namespace LastLift.Meta;

/// <summary>Where a level lies from the one that is played next.</summary>
public enum LevelProgressState
{
    Empty = 0,
    Current = 1,
    Done = 2,
}

namespace LastLift.Engine;

public enum ProgressStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>Records how far the player gets.</summary>
public interface IProgressAnalytics
{
    void Initialize();

    void Report(ProgressStatus status, string text);
}

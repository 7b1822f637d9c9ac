namespace LastLift.Presentation;

/// <summary>An owner of slow motion.</summary>
public interface ISlowMotionHadler
{
    bool IsSlowed { get; }

    void StartSlowMotion();

    void StopSlowMotion();
}

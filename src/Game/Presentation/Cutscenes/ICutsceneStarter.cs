namespace LastLift.Presentation;

/// <summary>A closing cutscene that the <see cref="CutsceneStarter"/> gate can start.</summary>
public interface ICutsceneStarter
{
    void StartCutscene();
}

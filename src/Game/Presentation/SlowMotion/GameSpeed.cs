namespace LastLift.Presentation;

/// <summary>Sets the time scale and the physics step together, so that rag dolls stay smooth in slow motion.</summary>
public static class GameSpeed
{
    public static void Set(float scale)
    {
        Time.Scale = scale;
        Time.Step = Time.NormalStep * scale;
    }
}

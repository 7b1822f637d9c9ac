namespace LastLift.Core;

/// <summary>Stores the save record when its scene starts, unless the game has only just been launched.</summary>
public sealed class Saver : Behaviour
{
    public float TimeToSaveInSeconds { get; init; } = 6;

    protected override void OnStarted()
    {
        if (Time.Now > TimeToSaveInSeconds)
            PlayerProgressLoader.Required.Save(endOfLevel: false);
    }
}

namespace LastLift.Enemies;

/// <summary>The older stage bar: a mark and a slider of kills for each stage.</summary>
public sealed class Stager : Singleton<Stager>
{
    private int current;
    private int killInLastWave;

    /// <summary>The mark of a stage that has been reached.</summary>
    public required Picture ComliteStage { get; init; }

    public required Image[] ImageStages { get; init; }
    public required Slider[] SliderStages { get; init; }

    public void StartStageing() => Reach(WaveController.Required.Wave_counter);

    public void CompliteStage(int max)
    {
        current++;
        Reach(max);
        killInLastWave = GameManager.Required.ZombieCount;
    }

    protected override void OnFrame()
    {
        if (current < SliderStages.Length)
            SliderStages[current].Value = GameManager.Required.ZombieCount - killInLastWave;
    }

    private void Reach(int kills)
    {
        if (current < ImageStages.Length)
            ImageStages[current].Sprite = ComliteStage;
        if (current < SliderStages.Length)
            SliderStages[current].Max = kills;
    }
}

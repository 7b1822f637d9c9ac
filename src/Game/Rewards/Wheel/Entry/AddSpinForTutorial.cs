namespace LastLift.Rewards;

/// <summary>Makes sure that the wheel's tutorial has a free spin to show.</summary>
public sealed class AddSpinForTutorial : Component
{
    protected override void OnCreated()
    {
        if (SaveLoadSystem.LoadFortuneWheelFreeSpinCount() <= 0 && !SaveLoadSystem.LoadFortuneWheelTutorialShowed())
            SaveLoadSystem.AddFreeSpin(1);
    }
}

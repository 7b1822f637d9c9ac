namespace LastLift.Rewards;

/// <summary>Leads the player to a first spin of the prize wheel.</summary>
public sealed class FortuneWheelTutorial : UITutorial
{
    public override bool NeedToShowTutorial() => !SaveLoadSystem.LoadFortuneWheelTutorialShowed();

    protected override void OnTutorialEnded() => SaveLoadSystem.SaveFortuneWheelTutorialShowed();
}

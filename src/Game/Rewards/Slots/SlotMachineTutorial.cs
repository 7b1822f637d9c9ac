namespace LastLift.Rewards;

/// <summary>Leads the player to a first spin of the slot machine.</summary>
public sealed class SlotMachineTutorial : UITutorial
{
    public override bool NeedToShowTutorial() => !SaveLoadSystem.LoadSlotMachineTutorialShowed();

    protected override void OnTutorialEnded() => SaveLoadSystem.SaveSlotMachineTutorialShowed();
}

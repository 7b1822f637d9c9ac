namespace LastLift.Core;

/// <summary>A development button that empties the save record.</summary>
public sealed class ResetStoredSettingsButton : ButtonListener
{
    public void ResetStoredSettings() => SaveLoadSystem.DeleteAll();

    protected override void OnClicked() => ResetStoredSettings();
}

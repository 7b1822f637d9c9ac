/*
 * Toggles the settings through UIMenu rather than forcing them shut, so a click closes them only
 * if they are open.
 */
namespace LastLift.Meta;

/// <summary>Closes the lobby's settings.</summary>
public sealed class SettingsCloseButton : ButtonListener
{
    public required Speaker SettingsSoundSource { get; init; }

    protected override void OnClicked()
    {
        UIMenu.Required.SwitchShowSettings();
        SettingsSoundSource.Play();
    }
}

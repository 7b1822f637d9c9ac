namespace LastLift.Services;

/// <summary>Gives its label one of two texts by the device's language, whatever the game is shown in.</summary>
public sealed class LocalizationText : Behaviour
{
    public required string En { get; init; }
    public required string Ru { get; init; }

    protected override void OnStarted() =>
        Node.Require<Label>().Text = LocalizationHelper.SystemLanguage == GameLanguage.Russian ? Ru : En;
}

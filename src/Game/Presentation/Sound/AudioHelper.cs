namespace LastLift.Presentation;

/// <summary>Silences the game for a while, as for an advertisement, without touching the stored switches.</summary>
public sealed class AudioHelper : Component
{
    private bool _soundWasOn;
    private bool _musicWasOn;

    public required SoundHapticController Controller { get; init; }

    public void Mute()
    {
        (_soundWasOn, _musicWasOn) = (Controller.Sound, Controller.Music);
        Controller.SoundOff(needToSave: false);
        Controller.MusicOff(needToSave: false);
    }

    public void Unmute()
    {
        if (_soundWasOn)
            Controller.SoundOn(needToSave: false);
        if (_musicWasOn)
            Controller.MusicOn(needToSave: false);
    }
}

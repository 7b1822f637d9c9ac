using R3;

namespace LastLift.Presentation;

/// <summary>Owns the sound, music and haptic switches, and gives the short feedback of a tap or a hit.</summary>
public sealed class SoundHapticController : Singleton<SoundHapticController>
{
    public const string MusicKey = "Music";

    private const string SoundKey = "Sound";
    private const string HapticKey = "Haptic";
    private const float VibrationLockoutSeconds = 0.2f;

    private bool isVibrateNow;

    public enum VibroType
    {
        Light = 0,
        Medium = 1,
    }

    /// <summary>Plays the tap sound.</summary>
    public required Speaker TapSource { get; init; }

    public ReactiveProperty<bool> SoundReactive { get; } = new(false);
    public ReactiveProperty<bool> MusicReactive { get; } = new(false);
    public ReactiveProperty<bool> HapticReactive { get; } = new(false);

    public bool Sound => IsOn(SoundKey);
    public bool Music => IsOn(MusicKey);
    public bool Haptic => IsOn(HapticKey);

    public void SoundOn(bool needToSave) => SetSound(true, needToSave);

    public void SoundOff(bool needToSave) => SetSound(false, needToSave);

    public void MusicOn(bool needToSave) => SetMusic(true, needToSave);

    public void MusicOff(bool needToSave) => SetMusic(false, needToSave);

    public void HapticOn() => SetHaptic(true);

    public void HapticOff() => SetHaptic(false);

    public void SetSound(bool on, bool needToSave)
    {
        SwitchBus(SoundKey, Mixer.SoundsBus, on, needToSave);
        SoundReactive.Value = on;
    }

    public void SetMusic(bool on, bool needToSave)
    {
        SwitchBus(MusicKey, Mixer.MusicBus, on, needToSave);
        MusicReactive.Value = on;
    }

    public void SetHaptic(bool on)
    {
        Store(HapticKey, on);
        HapticReactive.Value = on;
    }

    /// <summary>Requests that come right after a vibration are dropped, so that rapid hits do not pile up.</summary>
    public void Vibration(VibroType types)
    {
        if (!Haptic || isVibrateNow || types is not (VibroType.Light or VibroType.Medium))
            return;

        Outside.Services.Haptics.Play(types == VibroType.Light ? HapticPreset.SoftImpact : HapticPreset.MediumImpact);
        isVibrateNow = true;
        CallLater(() => isVibrateNow = false, VibrationLockoutSeconds);
    }

    public void PlayUISound()
    {
        PlayHaptick();
        TapSource.Play();
    }

    /// <summary>Vibrates, and plays a clip at a random pitch if one is given.</summary>
    public void PlayHaptick(SoundClip? clip = null)
    {
        Vibration(VibroType.Medium);
        TapSource.Pitch = Rng.Range(0.8f, 1.1f);
        if (clip is not null)
            TapSource.PlayOnce(clip);
    }

    protected override void OnStarted()
    {
        SetSound(Sound, needToSave: true);
        SetHaptic(Haptic);
        SetMusic(Music, needToSave: true);
    }

    // A switch is stored as 0 when it is on, so that a new player has everything on.
    private static bool IsOn(string key) => StoredSettings.GetInt(key) == 0;

    private static void Store(string key, bool on) => StoredSettings.SetInt(key, on ? 0 : 1);

    private static void SwitchBus(string key, string bus, bool on, bool needToSave)
    {
        if (needToSave)
            Store(key, on);
        Mixer.SetDecibels(bus, on ? 0 : Mixer.SilentDecibels);
    }
}

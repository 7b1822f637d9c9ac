/*
 * Flips one of the switches held by SoundHapticController and shows its state. A click never
 * redraws the button: it calls the controller's setter, whose reactive flag then reaches ShowState
 * through the subscription made at start, so changes made elsewhere show here too.
 */
using R3;

namespace LastLift.Presentation;

/// <summary>An on/off toggle for one of the player's switches, with a lit half for the state that it is in.</summary>
public sealed class SettingButton : ButtonListener
{
    private IDisposable? _subscription;

    public required SettingEnumType Type { get; init; }
    public required Image OnImage { get; init; }
    public required Image OffImage { get; init; }
    public required Picture OnActive { get; init; }
    public required Picture OnUnActive { get; init; }
    public required Picture OffActive { get; init; }
    public required Picture OffUnActive { get; init; }

    private static SoundHapticController Switches => SoundHapticController.Required;

    protected override void OnStarted()
    {
        // Music is the fallback here and in OnClicked; a new type needs a case in both, or it acts
        // on the music.
        var flag = Type switch
        {
            SettingEnumType.Sound => Switches.SoundReactive,
            SettingEnumType.Haptic => Switches.HapticReactive,
            _ => Switches.MusicReactive,
        };
        // Subscribing delivers the current value at once, so the right halves are drawn before any
        // click.
        _subscription = flag.Subscribe(ShowState);
    }

    protected override void OnClicked()
    {
        switch (Type)
        {
            case SettingEnumType.Sound:
                // Switches.Sound reads the stored setting, so without saving, the event below
                // would report the old state and the next click would repeat this one.
                Switches.SetSound(!Switches.Sound, needToSave: true);
                GameAnalTool.OnEventChangeSettings("sound", Switches.Sound);
                break;
            case SettingEnumType.Haptic:
                Switches.SetHaptic(!Switches.Haptic);
                GameAnalTool.OnEventChangeSettings("haptick", Switches.Haptic);
                break;
            default:
                Switches.SetMusic(!Switches.Music, needToSave: true);
                GameAnalTool.OnEventChangeSettings("music", Switches.Music);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscription?.Dispose();
    }

    private void ShowState(bool on)
    {
        // When on is true the images get OnActive and OffUnActive, so just one half is lit.
        OnImage.Sprite = on ? OnActive : OnUnActive;
        OffImage.Sprite = on ? OffUnActive : OffActive;
    }
}

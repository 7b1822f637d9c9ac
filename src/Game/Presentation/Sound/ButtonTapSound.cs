namespace LastLift.Presentation;

/// <summary>Gives every button of its scene the tap sound.</summary>
public sealed class ButtonTapSound : Component
{
    public required SoundHapticController Controller { get; init; }

    protected override void OnEnabled() => World.Current.Pointer.ButtonClicked += OnClicked;

    protected override void OnDisabled() => World.Current.Pointer.ButtonClicked -= OnClicked;

    private void OnClicked(Button button) => Controller.PlayUISound();
}

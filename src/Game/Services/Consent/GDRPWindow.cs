namespace LastLift.Services;

/// <summary>The window that tells a new player what the game stores, and notes that they have accepted it.</summary>
public sealed class GDRPWindow : Singleton<GDRPWindow>
{
    public required Button AcceptButton { get; init; }
    public required PopupShower PopupShower { get; init; }

    public void Show() => PopupShower.OpenPopup();

    protected override void OnCreated() => AcceptButton.Clicked += SaveLoadSystem.SaveGDRPWindowWasShowed;

    protected override void OnDestroyed() => AcceptButton.Clicked -= SaveLoadSystem.SaveGDRPWindowWasShowed;
}

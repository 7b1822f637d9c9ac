namespace LastLift.Meta;

/// <summary>What one button of the bottom menu opens; opening it also moves the lobby's camera.</summary>
public sealed class UIMenuTabWindow : Component
{
    public required UIBottomMenu.MenuItem Type { get; init; }

    public void Init()
    {
        UIBottomMenu.Required.AddToDictionary(Type, this);
        Close();
    }

    public void Open()
    {
        Node.Active = true;
        if (Type == UIBottomMenu.MenuItem.MAP)
            MenuCameraController.Required.OnDefaultMove();
        else
            LobbyManager.Instance?.Init();
    }

    public void Close() => Node.Active = false;
}

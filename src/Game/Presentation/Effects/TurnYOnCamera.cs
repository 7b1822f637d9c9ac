namespace LastLift.Presentation;

/// <summary>Turns its node towards the main camera while keeping it upright.</summary>
public sealed class TurnYOnCamera : Behaviour
{
    private Node? _camera;

    protected override void OnStarted() => _camera = MainCameraReference.Instance?.Node;

    protected override void OnAfterFrame()
    {
        if (_camera is { IsAlive: true })
            Node.Rotation = Quaternion.Facing((_camera.Position - Node.Position).Flat);
        else
            Enabled = false;
    }
}

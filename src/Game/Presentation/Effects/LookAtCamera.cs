namespace LastLift.Presentation;

/// <summary>Keeps its node's forward axis on the camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    protected override void OnFrame()
    {
        if (Camera.Shown is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}

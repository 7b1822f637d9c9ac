namespace LastLift.Presentation;

/// <summary>Slows time and zooms in for a level's finishing blow.</summary>
public sealed class finishSlowMoTriger : Component
{
    public void StartTrigerAction()
    {
        SlowMotionManager.Required.FinisherSlowMotion();
        CameraZoomEffect.Required.FinishZoomEffect();
    }
}

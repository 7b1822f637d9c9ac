namespace LastLift.Presentation;

/// <summary>Narrows the player's view for a dramatic moment and widens it again.</summary>
public sealed class CameraZoomEffect : Singleton<CameraZoomEffect>
{
    // A zoom runs at half rate, so it lasts twice its nominal time.
    private const float Rate = 0.5f;

    private Routine? _zoom;
    private bool _finishZoomEffect;

    public required Camera MainCamera { get; init; }
    public float TimeOfZoom { get; set; } = 2;
    public float TimeUnZoom { get; init; } = 2;
    public float DefaultFieldOfView { get; init; } = 55;
    public float NeedFieldOfView { get; set; } = 30;

    public void OnZoomEffect() => OnZoomEffect(0, 0, 1);

    /// <summary>A field of view or a time of 0 stands for the usual one.</summary>
    public void OnZoomEffect(float needFieldOfView, float timeToZoom, float animationSpeed)
    {
        if (_finishZoomEffect)
            return;

        var target = needFieldOfView == 0 ? NeedFieldOfView : needFieldOfView;
        var degreesPerSecond = (target - DefaultFieldOfView) * animationSpeed / TimeOfZoom;
        Begin(target, degreesPerSecond, timeToZoom == 0 ? TimeOfZoom : timeToZoom);
    }

    public void OffZoomEffect() => OffZoomEffect(0, 1);

    public void OffZoomEffect(float timeToOffZoom, float animationSpeed)
    {
        var degreesPerSecond = (DefaultFieldOfView - NeedFieldOfView) * animationSpeed / TimeUnZoom;
        Begin(DefaultFieldOfView, degreesPerSecond, timeToOffZoom == 0 ? TimeUnZoom : timeToOffZoom);
    }

    public void OffZoomEffectCheckFinishZoom(float timeToOffZoom, float animationSpeed)
    {
        if (!_finishZoomEffect)
            OffZoomEffect(timeToOffZoom, animationSpeed);
    }

    /// <summary>Zooms in for the last time in the level.</summary>
    public void FinishZoomEffect()
    {
        OnZoomEffect();
        _finishZoomEffect = true;
    }

    public void stopAllZoom() => _zoom?.Stop();

    public void setNeedFieldOfView(float value) => NeedFieldOfView = value;

    public void setTimeOfZoom(float value) => TimeOfZoom = value;

    private void Begin(float target, float degreesPerSecond, float budget)
    {
        stopAllZoom();
        _zoom = Run(Zoom(target, degreesPerSecond, budget));
    }

    // Each step follows its own frame's length, so that a pause or a slow frame does not change the zoom's pace.
    private IEnumerator<Wait> Zoom(float target, float degreesPerSecond, float budget)
    {
        while (budget >= 0 && (target - MainCamera.FieldOfView) * degreesPerSecond > 0)
        {
            var seconds = Time.Delta * Rate;
            var step = Math.Abs(degreesPerSecond) * seconds;
            MainCamera.FieldOfView = Scalar.Approach(MainCamera.FieldOfView, target, step);
            budget -= seconds;
            yield return Wait.Frame;
        }
    }
}

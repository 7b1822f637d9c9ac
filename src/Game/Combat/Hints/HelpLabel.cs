/*
 * Pops a floating text at random intervals while turning the node with a camera. OnStarted runs
 * Begin, which a frame later starts two routines: one looks for the player's camera, the other
 * repeats the pops. Both the search and the cinematic's camera changes write _cameraTransform,
 * which OnAfterFrame reads each frame. StopAnimation ends the pops and hides the node.
 */
namespace LastLift.Combat;

/// <summary>A hint in the level that pops up again and again, facing whichever camera is in use.</summary>
public sealed class HelpLabel : Behaviour
{
    private Vector3 _startPosition;
    private Routine? _helpLabelAnimation;
    private Node? _cameraTransform;
    private Routine? _trySetMainCameraTransform;

    public required FloatingText FloatingText { get; init; }
    public RandomText? RandomText { get; init; }

    /// <summary>The shortest and the longest wait between pops.</summary>
    public Vector2 StartDelay { get; init; } = new(1.5f, 2.2f);

    public float Scale { get; init; } = 0.3f;

    /// <summary>The level's start ends the hint.</summary>
    public bool DestroyOnStart { get; init; }

    /// <summary>In a level the hint leaves its parent, and stays where it is.</summary>
    public bool NeedSetNullParent { get; init; }

    public float FrequenceTrySetCameraMainInSeconds { get; init; } = 0.5f;

    private static CinimatickController? Cinematic => CinematickControllerReference.Instance?.CinimatickController;

    /// <summary>
    /// Does nothing until Begin has started the pops. As a handler of GameStarted it also takes
    /// itself off that event.
    /// </summary>
    public void StopAnimation()
    {
        if (_helpLabelAnimation is null)
            return;

        GameManager.Instance?.GameStarted -= StopAnimation;
        _helpLabelAnimation.Stop();
        Node.Active = false;
    }

    public void OnChangeCamera(Node camera)
    {
        // The search must stop as well, or its next try could replace the camera that the
        // cinematic has just chosen.
        _cameraTransform = camera;
        _trySetMainCameraTransform?.Stop();
        _trySetMainCameraTransform = null;
    }

    /// <summary>Faces the player's camera if that is running, and until then any other.</summary>
    public bool TrySetMainCamera()
    {
        var main = MainCameraReference.Instance?.MainCamera is { IsRunning: true } camera ? camera : null;
        // Falls back from the player's camera to the one shown, then to the one already followed.
        // Only the first counts as success, so SearchForCamera goes on trying while a substitute
        // is in use.
        _cameraTransform = (main ?? Camera.Shown)?.Node ?? _cameraTransform;
        return main is not null;
    }

    protected override void OnCreated()
    {
        if (NeedSetNullParent && GameManager.Instance is not null)
            Node.SetParent(null, keepWorldPose: true);
        Node.LocalScale = Vector3.Zero;
        Cinematic?.ChangeCamera += OnChangeCamera;
    }

    protected override void OnDestroyed()
    {
        Cinematic?.ChangeCamera -= OnChangeCamera;
        GameManager.Instance?.GameStarted -= StopAnimation;
    }

    protected override void OnStarted() => Run(Begin());

    protected override void OnAfterFrame()
    {
        // Copies the rotation instead of looking at the camera, so the text stays parallel to the
        // screen even at its edges.
        if (_cameraTransform is not null)
            Node.Rotation = _cameraTransform.Rotation;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Frame;
        _trySetMainCameraTransform = Run(SearchForCamera());
        // Read only after the frame's wait, so a move made in that time is included in the place
        // that each pop returns to.
        _startPosition = Node.Position;
        _helpLabelAnimation = Run(PopForEver());
        if (DestroyOnStart)
            GameManager.Instance?.GameStarted += StopAnimation;
    }

    private IEnumerator<Wait> SearchForCamera()
    {
        while (!TrySetMainCamera())
            yield return Wait.Seconds(FrequenceTrySetCameraMainInSeconds);
    }

    private IEnumerator<Wait> PopForEver()
    {
        // The first wait may be as short as zero, unlike the later ones (1.5 to 2.2 seconds by
        // default), so labels that start together drift apart.
        yield return Wait.Seconds(Rng.Range(0, StartDelay.Y));
        while (true)
        {
            Node.Position = _startPosition;
            FloatingText.init(Scale, EnumFloatTextType.Count, Vector3.Zero);
            var pause = Rng.Range(StartDelay.X, StartDelay.Y);
            RandomText?.SetRandom();
            yield return Wait.Seconds(pause);
        }
    }
}

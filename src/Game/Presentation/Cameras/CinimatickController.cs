/*
 * Runs a level's intro as a series of cuts, each of which enables one camera and disables the
 * others, with the crosshair and the hands shown only for the player's camera. The public On...
 * methods are the cues; those that change the shot go through CutTo, which does nothing when the
 * intro is off. OnCameraMain ends the intro and raises SinimatickEnd. With UseCinimatick false,
 * OnStarted raises it instead, so listeners must have subscribed by then.
 */
namespace LastLift.Presentation;

/// <summary>Cuts between the cameras of a level's intro as its animation asks, then hands over to the player.</summary>
public sealed class CinimatickController : Singleton<CinimatickController>
{
    private const float FollowRate = 3;

    private Camera? CameraMain;
    private Node? Hands;
    private bool _followsHelicopter;

    /// <summary>Raised when the player's camera takes over; without an intro, in the first frame.</summary>
    public event Action? SinimatickEnd;

    public event Action? eventToEndAnimation;
    public event Action? onBlackFon;
    public event Action? offBlackFon;

    /// <summary>Raised with the node of the camera that has just become active.</summary>
    public event Action<Node>? ChangeCamera;

    public bool UseCinimatick { get; init; } = true;
    public Camera? CameraFocusPiople { get; init; }
    public Camera? CameraFocusHelicopter { get; init; }

    /// <summary>The helicopter.</summary>
    public Node? Helix { get; init; }

    /// <summary>The crosshair.</summary>
    public Node? Croshear { get; init; }

    public Speaker? HelpSource { get; init; }
    public SoundClip? HelpSound { get; init; }
    public Action? EventToStartAnimation { get; set; }
    public Action? EventToEndAnimation { get; set; }
    public bool FocusHelicopter { get; private set; }

    /// <summary>
    /// Raises the end event alone: no camera, crosshair or fade changes, and UseCinimatick is not
    /// checked.
    /// </summary>
    public void ManualStartSinimatick() => SinimatickEnd?.Invoke();

    public void OnBlackFon() => onBlackFon?.Invoke();

    public void OffBlackFon() => offBlackFon?.Invoke();

    public void StartEventToStartAnimation() => EventToStartAnimation?.Invoke();

    public void StartEventToEndAnimation()
    {
        eventToEndAnimation?.Invoke();
        EventToEndAnimation?.Invoke();
    }

    public void OnFocusPiople() => CutTo(CameraFocusPiople);

    public void OnFocusHelicopter()
    {
        // Set before the cut, because CutTo can only clear this flag, not raise it.
        _followsHelicopter = UseCinimatick;
        CutTo(CameraFocusHelicopter);
    }

    /// <summary>Uses the helicopter's camera without starting to follow the helicopter.</summary>
    public void OnFocusZombie() => CutTo(CameraFocusHelicopter);

    public void OnCameraMain()
    {
        if (!UseCinimatick)
            return;

        offBlackFon?.Invoke();
        // CutTo also shows the crosshair, but it returns early when there is no main camera.
        Croshear?.Active = true;
        SinimatickEnd?.Invoke();
        CutTo(CameraMain);
    }

    public void PlaySoundHelp()
    {
        if (HelpSound is not null)
            HelpSource?.PlayOnce(HelpSound);
    }

    protected override void OnStarted()
    {
        if (!UseCinimatick)
        {
            SinimatickEnd?.Invoke();
            EventToEndAnimation?.Invoke();
        }

        // Either reference may be missing from the scene: without hands nothing is toggled, and
        // without a main camera CutTo leaves the current shot on.
        Hands = GunAndHandReference.Instance?.Node;
        CameraMain = MainCameraReference.Instance?.MainCamera;
    }

    protected override void OnFrame()
    {
        if (!_followsHelicopter || CameraFocusHelicopter?.Node is not { } camera || Helix is null)
            return;

        var facing = Quaternion.Facing(Helix.Position - camera.Position);
        // Turns by a share of the angle that is left, so the camera trails the helicopter softly:
        // at 60 frames a second the share is 3/60, or 5%.
        camera.Rotation = camera.Rotation.Mix(facing, FollowRate * Time.Delta);
    }

    private void CutTo(Camera? camera)
    {
        if (!UseCinimatick || camera is null)
            return;

        FocusHelicopter = camera == CameraFocusHelicopter;
        // Leaving the helicopter's camera stops the following, while a cut to that same camera
        // keeps it as it was. OnFocusZombie straight after OnFocusHelicopter therefore goes on
        // following.
        _followsHelicopter &= FocusHelicopter;
        Croshear?.Active = camera == CameraMain;
        foreach (var each in (ReadOnlySpan<Camera?>)[CameraFocusHelicopter, CameraFocusPiople, CameraMain])
            each?.Enabled = each == camera;
        Hands?.Active = camera == CameraMain;
        // Comes after the switch, so listeners find the new camera already enabled.
        ChangeCamera?.Invoke(camera.Node);
    }
}

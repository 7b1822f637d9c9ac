/*
 * Plays the boarding scene in two independently triggered halves. StartCutscene, called directly
 * or through ManualRunCatScena, takes over the screen, cuts to the scene's camera, poses the
 * helicopter and opens its doors. The counter's AllVictimsInHelicopter event then leads, after a
 * short delay, to FlyOff, which starts the departure animation.
 */
namespace LastLift.Presentation;

/// <summary>The helicopter waits with open doors while the survivors board, then flies off.</summary>
public sealed class CatScenaRoof0 : Cutscene, ICutsceneStarter
{
    private static readonly Vector3 UsualPosition = new(27.6f, -0.358f, -10.46f);
    private static readonly Quaternion UsualRotation = new(-0.018224f, 0.99810326f, 0.010594562f, -0.057840884f);

    public required Animator Helicopter { get; init; }
    public required Node HelicopterGO { get; init; }
    public Node? CatScenaCamera { get; init; }
    public VictimsCounter? Counter { get; init; }
    public float DelayBeforeFly { get; init; } = 0.5f;

    /// <summary>Which way the helicopter leaves.</summary>
    public int WinAnimationNumber { get; init; }

    public bool NeedOverrideHelicopterPosition { get; init; }
    public Vector3 HelicopterPosition { get; init; }
    public Vector3 HelicopterRotation { get; init; }
    public Action? AfterDurationAction { get; set; }

    /// <summary>Does nothing: this scene waits for the gate or for <see cref="ManualRunCatScena"/>.</summary>
    public override void runCatScena() { }

    public void ManualRunCatScena() => StartCutscene();

    public void StartCutscene()
    {
        TakeOverScreen();
        Cut(MainCameraReference.Required.Node, CatScenaCamera);
        PlaceHelicopter();
        Helicopter.Node.Require<Helicopter>().OpenDoorsForCutscene();
    }

    /// <summary>
    /// Without a counter nothing here starts the flight, and the helicopter stays where it was
    /// placed.
    /// </summary>
    protected override void OnCreated() => Counter?.AllVictimsInHelicopter += OnAllAboard;

    protected override void OnDestroyed() => Counter?.AllVictimsInHelicopter -= OnAllAboard;

    private void PlaceHelicopter()
    {
        // A running animator could write its own pose over the one set below.
        HelicopterGO.Get<Animator>()?.Enabled = false;
        // The parent must change first, since the poses below are local to this node's parent.
        HelicopterGO.SetParent(Node.Parent);
        if (NeedOverrideHelicopterPosition)
            HelicopterGO.SetLocalPose(HelicopterPosition, Quaternion.FromAngles(HelicopterRotation));
        else
            HelicopterGO.SetLocalPose(UsualPosition, UsualRotation);
    }

    private void OnAllAboard()
    {
        // Chosen before FlyOff fires the trigger, so the animator already knows which departure to
        // play.
        Helicopter.SetInt("WinAnimationInt", WinAnimationNumber);
        CallLater(FlyOff, DelayBeforeFly);
    }

    private void FlyOff()
    {
        Helicopter.Enabled = true;
        Helicopter.Fire("playAltFlying");
        // Runs as the flight begins, not when it ends: by default half a second after the last
        // survivor boards.
        AfterDurationAction?.Invoke();
    }
}

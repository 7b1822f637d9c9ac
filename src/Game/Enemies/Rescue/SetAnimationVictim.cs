namespace LastLift.Enemies;

/// <summary>Stops the survivors who enter and has them wave to the player.</summary>
public sealed class SetAnimationVictim : Behaviour
{
    private Camera? cam;

    protected override void OnStarted() => cam = MainCameraReference.Instance?.MainCamera;

    protected override void OnEntered(Collider other)
    {
        if (other.Get<VictimCopy>() is not { } victim)
            return;

        victim.StopMoving();
        victim.CachedAnimator.Fire("Waving");
        // Level with the survivor, who would otherwise lean back to face a camera in the air.
        if (cam is { Node.ActiveInScene: true })
            victim.Node.LookAt(cam.Node.Position with { Y = victim.Node.Position.Y });
    }
}

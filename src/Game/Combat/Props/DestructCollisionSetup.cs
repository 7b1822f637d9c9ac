namespace LastLift.Combat;

/// <summary>Makes each fragment under its node crush what it meets.</summary>
public sealed class DestructCollisionSetup : Behaviour
{
    protected override void OnStarted()
    {
        foreach (var fragment in Node.Children)
            fragment.Add(new DestructCollisionHandler());
    }
}

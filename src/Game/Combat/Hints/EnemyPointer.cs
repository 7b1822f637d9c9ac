namespace LastLift.Combat;

/// <summary>Marks an enemy that an off-screen pointer can be kept on.</summary>
public sealed class EnemyPointer : Component
{
    /// <summary>Called when the enemy becomes a danger. Pointers are registered by the scene, not from here.</summary>
    public void ShowPointer() { }

    /// <summary>Called when the danger is over.</summary>
    public void Destroy() { }
}

namespace LastLift.Combat;

/// <summary>What the effects of a gun follow: the gun in a level, or its stand-in in the store.</summary>
public interface IShooter
{
    event Action<Shot>? Fired;

    bool isShoting { get; }

    /// <summary>The far end of the beam, while there is one.</summary>
    Node? beamEnd { get; }
}

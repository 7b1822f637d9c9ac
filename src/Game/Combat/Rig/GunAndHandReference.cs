namespace LastLift.Combat;

/// <summary>Marks the object that holds the hands and the gun, which a cutscene hides.</summary>
public sealed class GunAndHandReference : Singleton<GunAndHandReference>;

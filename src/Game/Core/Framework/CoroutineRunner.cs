namespace LastLift.Core;

/// <summary>Carries the routines of components whose own objects are switched off while they wait.</summary>
public sealed class CoroutineRunner : Behaviour;

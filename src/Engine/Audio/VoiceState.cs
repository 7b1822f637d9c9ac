namespace LastLift.Engine;

/// <summary>What the mix needs to know of one voice, worked out on the main thread after a frame.</summary>
internal readonly record struct VoiceState(
    long Id, Half[] Samples, float Played, float Length, Vector2 Gains, float Pitch, bool Loops, bool IsHeld);

namespace LastLift.Presentation;

/// <summary>Lets a scene raise the pitch of the speaker on its node.</summary>
public sealed class AudioSourceHelper : Component
{
    public void AddPitch(float adder) => Node.Require<Speaker>().Pitch += adder;
}

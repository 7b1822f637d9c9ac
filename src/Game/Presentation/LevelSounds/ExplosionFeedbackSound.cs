namespace LastLift.Presentation;

/// <summary>One rumble for a whole chain of barrels, from the speaker on its node.</summary>
public sealed class ExplosionFeedbackSound : Singleton<ExplosionFeedbackSound>
{
    public void PlaySound()
    {
        if (Node.Require<Speaker>() is { IsPlaying: false } source)
            source.Play();
    }
}

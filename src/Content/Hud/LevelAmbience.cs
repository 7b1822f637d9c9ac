namespace LastLift.Content;

/// <summary>The sounds that lie under every level: the horde, the rotor, the wind, and breath in slow motion.</summary>
public static class LevelAmbience
{
    public static void AddTo(Node scene)
    {
        var node = scene.Child("Ambience");
        node.Add(new ZombieRoarSound { Source = Loop(node, Sounds.ZombieRoar) });
        node.Add(new HelicopterSoundBehaviour { AudioSource = Loop(node, Sounds.Rotor) });
        Loop(node, Sounds.Wind).PlayOnEnable = true;
        Loop(node, Sounds.Breath).Node.Add(new SlowMotionBreath { VaderBreath = Sounds.SuitBreath });
        node.AddSpeaker(Sounds.ZombieGroans[0]).Node.Add(DistantGroans());
        node.AddSpeaker(Sounds.ExplosionRumble).Node.Add(new ExplosionFeedbackSound());
    }

    // Never twice alike, so that the loop of the horde under them goes unnoticed.
    private static SC.SoundController DistantGroans() => new()
    {
        Clips = Sounds.ZombieGroans,
        RandomClip = true,
        ChangesClip = true,
        DelayOnEnable = new Vector2(2, 4),
        ClipChangeTimeRange = new Vector2(2, 7),
        RandomVolume = true,
        Volume = new Vector2(0.3f, 0.6f),
        RandomPitch = true,
        Pitch = new Vector2(0.8f, 1.15f),
    };

    private static Speaker Loop(Node node, SoundClip clip)
    {
        var speaker = node.AddSpeaker(clip);
        speaker.Loop = true;
        return speaker;
    }
}

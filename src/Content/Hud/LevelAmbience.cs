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
        node.AddSpeaker(Sounds.ExplosionRumble).Node.Add(new ExplosionFeedbackSound());
    }

    private static Speaker Loop(Node node, SoundClip clip)
    {
        var speaker = node.AddSpeaker(clip);
        speaker.Loop = true;
        return speaker;
    }
}

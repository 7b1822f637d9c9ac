namespace LastLift.Content;

/// <summary>Short ways of giving a node something to play.</summary>
public static class Speakers
{
    /// <summary>
    /// How far, in metres, a sound of the world carries before it is half as loud. Without a reach a sound is heard
    /// in the middle, as the player's gun, the screens and the music are.
    /// </summary>
    public const float BlastReach = 150, CrashReach = 80, HitReach = 60;

    extension(Node node)
    {
        /// <summary>A speaker on a child of its own, so that a node can have several.</summary>
        public Speaker AddSpeaker(SoundClip clip, float volume = 1, float reach = 0) =>
            node.Child(clip.Name).Add(new Speaker { Clip = clip, Volume = volume, Reach = reach });

        /// <summary>A sound that plays whenever the node is switched on.</summary>
        public Speaker AddEntranceSound(SoundClip clip, float volume = 1, float reach = 0) =>
            node.Child(clip.Name).Add(new Speaker { Clip = clip, Volume = volume, Reach = reach, PlayOnEnable = true });
    }
}

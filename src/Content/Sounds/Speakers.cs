namespace LastLift.Content;

/// <summary>Short ways of giving a node something to play.</summary>
public static class Speakers
{
    extension(Node node)
    {
        /// <summary>A speaker on a child of its own, so that a node can have several.</summary>
        public Speaker AddSpeaker(SoundClip clip, float volume = 1) =>
            node.Child(clip.Name).Add(new Speaker { Clip = clip, Volume = volume });

        /// <summary>A sound that plays whenever the node is switched on.</summary>
        public Speaker AddEntranceSound(SoundClip clip, float volume = 1) =>
            node.Child(clip.Name).Add(new Speaker { Clip = clip, Volume = volume, PlayOnEnable = true });
    }
}

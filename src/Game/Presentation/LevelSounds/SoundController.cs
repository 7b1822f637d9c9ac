/*
 * Schedules and varies the sounds of one speaker. OnEnabled picks a clip, draws volume and pitch,
 * and plays after a random delay. With ChangesClip set, PlaySound schedules ChangeClip, which
 * plays again, so the chain feeds itself until the clips run out or the component is disabled,
 * which cancels waiting calls.
 */
namespace SC;

/// <summary>
/// Plays the speaker on its node with varied clips, volumes, pitches and gaps. Ranges run from x to y.
/// </summary>
public sealed class SoundController : Behaviour
{
    private int currentClipIndex;
    /// <summary>
    /// The volume that PlaySound puts back before each play, so a change made to the speaker
    /// elsewhere lasts until then. Vary sets it.
    /// </summary>
    private float defaultVolume;

    public IReadOnlyList<SoundClip> Clips { get; init; } = [];
    public bool RandomClip { get; init; }
    public bool Loop { get; init; }
    public bool RandomVolume { get; init; }
    public Vector2 DelayOnEnable { get; init; }
    public Vector2 Volume { get; init; } = Vector2.One;
    public bool RandomPitch { get; init; }
    public Vector2 Pitch { get; init; } = Vector2.One;
    public bool ChangesClip { get; init; }
    public Vector2 ClipChangeTimeRange { get; init; } = new(0, 5);

    private Speaker Audio => Node.Require<Speaker>();

    public void PlaySound()
    {
        // Returning here also schedules no clip change, so the chain ends.
        if (!Node.ActiveInScene || Audio.Clip is not { } clip)
            return;

        Audio.Volume = defaultVolume;
        Audio.Play();
        // The clip's length is added so that the gap follows its end: a clip of 3 seconds and a
        // drawn gap of 2 make 5.
        if (ChangesClip)
            CallLater(ChangeClip, Draw(ClipChangeTimeRange) + clip.Length);
    }

    public void PlayRandomSound()
    {
        PickRandomClip();
        PlaySound();
    }

    public void ChangeClip()
    {
        // In order and without Loop, three clips give three changes and the fourth does nothing.
        // With Loop the index runs on and wraps, 3 % 3 being 0. Disabling does not reset it.
        if (Clips.Count == 0 || (!RandomClip && currentClipIndex == Clips.Count && !Loop))
            return;

        Audio.Clip = RandomClip ? Rng.Pick(Clips) : Clips[currentClipIndex++ % Clips.Count];
        Vary();
        PlaySound();
    }

    protected override void OnEnabled()
    {
        Audio.Loop = Loop;
        PickRandomClip();
        Vary();
        CallLater(RandomClip ? PlayRandomSound : PlaySound, Draw(DelayOnEnable));
    }

    protected override void OnDisabled() => CancelCalls();

    private void PickRandomClip()
    {
        if (Clips.Count > 0)
            Audio.Clip = Rng.Pick(Clips);
    }

    private void Vary()
    {
        defaultVolume = Audio.Volume = RandomVolume ? Draw(Volume) : Audio.Volume;
        if (RandomPitch)
            Audio.Pitch = Draw(Pitch);
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);
}

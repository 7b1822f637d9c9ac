namespace LastLift.Engine;

/// <summary>A state of an <see cref="AnimatorGraph"/>: a clip, and where to go when it ends.</summary>
/// <param name="pickClip">Asked every frame, so a change of parameter cross-fades to another clip.</param>
public sealed class AnimatorState(string name, Func<Animator, Clip?> pickClip)
{
    /// <summary>Without a clip the state leaves everything as it stands.</summary>
    public AnimatorState(string name, Clip? clip = null) : this(name, _ => clip) { }

    public string Name => name;

    /// <summary>Seconds of cross-fade into this state.</summary>
    public float Fade { get; init; }

    /// <summary>The state that follows when the clip has ended; without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Multiplies the playback speed.</summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>The float parameter that holds the share of the clip to start at, to put a crowd out of step.</summary>
    public string? OffsetParameter { get; init; }

    /// <summary>Runs on entering, before the clip is picked and the offset read.</summary>
    public Action<Animator>? Entered { get; init; }

    internal Clip? PickClip(Animator animator) => pickClip(animator);
}

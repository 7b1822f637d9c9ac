namespace LastLift.Rewards;

/// <summary>One reel: scrolls its strip of symbols, and stops on the one that it is told to.</summary>
public sealed class Slot : Component
{
    private float _speed;
    private bool _slotStop = true;

    public event Action? Stopped;

    /// <summary>Where each symbol lies on the strip.</summary>
    public required MaterialOffset[] TextureOffsets { get; init; }

    public required SpinClips Clips { get; init; }
    public required Speaker Audio { get; init; }

    /// <summary>How far the strip has scrolled, in whole strips.</summary>
    public float Offset { get; set; }

    /// <summary>The symbol that it last stopped on.</summary>
    public RowType SlotCombo { get; private set; }

    public bool IsRolling => !_slotStop;

    public void StartSpin(float rowSpeed)
    {
        _slotStop = false;
        _speed = rowSpeed;
        Play(Clips.Spin, loop: true);
    }

    public void RollStep()
    {
        if (!_slotStop)
            Offset += _speed * Time.Delta;
    }

    /// <returns>False if the reel had already stopped.</returns>
    public bool SetRowOffset(RowType symbol)
    {
        if (_slotStop)
            return false;

        _slotStop = true;
        Play(Clips.SpinStop, loop: false);
        Offset = TextureOffsets.First(entry => entry.Type == symbol).Offset;
        SlotCombo = symbol;
        Stopped?.Invoke();
        return true;
    }

    private void Play(SoundClip clip, bool loop)
    {
        (Audio.Clip, Audio.Loop) = (clip, loop);
        Audio.Play();
    }

    public readonly record struct MaterialOffset(RowType Type, float Offset);

    public sealed record SpinClips(SoundClip Spin, SoundClip SpinStop);
}

namespace LastLift.Desktop;

/// <summary>An array that is refilled every frame and handed out in stretches, without being zeroed.</summary>
internal sealed class GrowingBuffer<T> where T : unmanaged
{
    private T[] _items = new T[256];

    public int Count { get; private set; }
    public Span<T> Span => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Drops the last items, for a caller who took more room than it filled.</summary>
    public void GiveBack(int count) => Count -= count;

    /// <summary>Room for more items, which the caller must fill.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, (Count + count) * 3 / 2);

        Count += count;
        return _items.AsSpan(Count - count, count);
    }
}

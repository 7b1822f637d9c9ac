using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>
/// Keeps what the renderer made for an object of the game, until the game lets the object go or has not shown it for
/// some scenes. A value must not refer to its key, or the key would never be let go.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : class, IDisposable
{
    /// <summary>Levels and the lobby take turns, so what either shows every time is never made twice.</summary>
    private const int ScenesKept = 2;

    private readonly ConditionalWeakTable<TKey, Entry> _byKey = [];
    private readonly List<Entry> _entries = [];
    private int _scene;
    private int _collections;

    public TValue this[TKey key]
    {
        get
        {
            if (!_byKey.TryGetValue(key, out var entry))
            {
                _byKey.Add(key, entry = new Entry(new WeakReference<TKey>(key), create(key)));
                _entries.Add(entry);
            }

            entry.LastScene = _scene;
            return entry.Value;
        }
    }

    public void BeginScene()
    {
        _scene++;
        _entries.RemoveAll(TryFree);
    }

    /// <summary>
    /// Frees the values whose keys have been collected. A finaliser could not: it runs on another thread.
    /// </summary>
    public void Sweep()
    {
        if (_collections != GC.CollectionCount(0))
            _entries.RemoveAll(TryFree);
        _collections = GC.CollectionCount(0);
    }

    private bool TryFree(Entry entry)
    {
        if (entry.Key.TryGetTarget(out var key) && _scene - entry.LastScene <= ScenesKept)
            return false;

        if (key is not null)
            _byKey.Remove(key);
        entry.Value.Dispose();
        return true;
    }

    private sealed record Entry(WeakReference<TKey> Key, TValue Value)
    {
        public int LastScene { get; set; }
    }
}

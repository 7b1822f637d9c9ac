using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>
/// Keeps what the renderer made for an object of the game for as long as the game keeps the object. A value must not
/// refer to its key, or the key would never be let go.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, TValue> _values = [];
    private readonly List<(WeakReference Key, TValue Value)> _made = [];
    private int _collections;

    public TValue this[TKey key]
    {
        get
        {
            if (_values.TryGetValue(key, out var value))
                return value;

            value = create(key);
            _values.Add(key, value);
            _made.Add((new WeakReference(key), value));
            return value;
        }
    }

    /// <summary>Frees the values whose keys have been collected. A finaliser could not: it runs on another thread.</summary>
    public void Sweep()
    {
        if (_collections == GC.CollectionCount(0))
            return;

        _collections = GC.CollectionCount(0);
        _made.RemoveAll(static made =>
        {
            var gone = !made.Key.IsAlive;
            if (gone)
                made.Value.Dispose();
            return gone;
        });
    }
}

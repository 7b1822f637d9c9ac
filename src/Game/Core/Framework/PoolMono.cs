namespace CustomPool;

/// <summary>
/// Copies of a template, kept for reuse. A copy is free while it is inactive; its user never destroys it.
/// </summary>
public sealed class PoolMono<T> where T : Component
{
    private readonly Func<T> _prefabTemplate;
    private readonly bool _autoExpand;
    private readonly List<T> _pool = [];

    public PoolMono(Func<T> template, int count, bool autoExpand = true)
    {
        _prefabTemplate = template;
        _autoExpand = autoExpand;
        CreatePool(count);
    }

    /// <summary>Hands out the first free copy, activated, or else a new one.</summary>
    public T GetFreeElement()
    {
        if (HasFreeElement(out var element))
            return element;

        return _autoExpand
            ? CreateObject(isActiveByDefault: true)
            : throw new InvalidOperationException($"There is no free element in pool of type {typeof(T).Name}");
    }

    public bool HasFreeElement([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? element)
    {
        element = _pool.Find(static copy => !copy.Node.ActiveInScene);
        element?.Node.Active = true;
        return element is not null;
    }

    private void CreatePool(int count)
    {
        for (var i = 0; i < count; i++)
            CreateObject(isActiveByDefault: false);
    }

    private T CreateObject(bool isActiveByDefault)
    {
        var copy = Stage.Spawn(_prefabTemplate());
        copy.Node.Active = isActiveByDefault;
        _pool.Add(copy);
        return copy;
    }
}

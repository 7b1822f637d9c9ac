namespace LastLift.Engine;

/// <summary>Components that are handed out and handed back, so that steady use makes no new ones.</summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T> onGet, Action<T> onRelease, int mostKept)
    where T : Component
{
    private readonly Stack<T> _free = [];

    public void Prepare(int count)
    {
        for (var i = 0; i < count; i++)
            Release(create());
    }

    public T Get()
    {
        var item = _free.Count > 0 ? _free.Pop() : create();
        onGet(item);
        return item;
    }

    public void Release(T item)
    {
        onRelease(item);
        if (_free.Count < mostKept)
            _free.Push(item);
        else
            item.Node.Destroy();
    }
}

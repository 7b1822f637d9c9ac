namespace LastLift.Engine;

public partial class Node
{
    /// <summary>The first component on this node that is a <typeparamref name="T"/>, class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this node, then depth first under it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this node and under it, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Adds every match on this node and under it to a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The first node of that name under this one, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerBelow(layer);
    }
}

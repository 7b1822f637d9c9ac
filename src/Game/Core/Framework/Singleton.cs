namespace Veravi.Core;

/// <summary>
/// Base of the components of which a scene holds one. The instance is found on demand, never created.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static Singleton() => StaticState.OnReset(() => _instance = null);

    /// <summary>The scene's instance, or null.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is not { IsAlive: true })
                    _instance = Stage.FindFirst<T>() ?? LastOnAPersistentRoot();
                return _instance;
            }
        }
    }

    /// <summary>The instance, for callers whose scene must hold one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    private static T? LastOnAPersistentRoot()
    {
        T? found = null;
        foreach (var root in Stage.Persistent.Children)
            found = root.Get<T>() ?? found;
        return found is { IsAlive: true } ? found : null;
    }
}

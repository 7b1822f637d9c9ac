namespace LastLift.Core;

/// <summary>The scene's managers, each under its own type.</summary>
public sealed class ToolBox : Singleton<ToolBox>
{
    private readonly Dictionary<Type, object> data = [];

    /// <summary>Registers a copy of a manager; anything else is ignored, and a second of one type throws.</summary>
    public static void Add(object? obj)
    {
        if (obj is not ManagerBase manager)
            return;

        var copy = manager.Copy();
        Required.data.Add(manager.GetType(), copy);
        (copy as IAwake)?.OnAwake();
    }

    public static new T? Get<T>() where T : class => Instance?.data.GetValueOrDefault(typeof(T)) as T;
}

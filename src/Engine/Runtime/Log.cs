namespace LastLift.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log, and the guard that keeps one callback's exception from ending the frame.</summary>
public static class Log
{
    /// <summary>Over all the games that this process has run.</summary>
    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Calls each listener; an exception in one is logged and the others still run.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static call => call());
    }

    public static void Guard<T>(T subject, Action<T> callback) =>
        Guard(subject, callback, static (target, call) => call(target));

    public static void Guard<T, TArgument>(T subject, TArgument argument, Action<T, TArgument> callback)
    {
        try
        {
            callback(subject, argument);
        }
        catch (Exception error)
        {
            Error(subject is Component ? $"{subject}: {error}" : error.ToString());
        }
    }

    internal static void ToConsole(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

    private static void Write(LogLevel level, string message)
    {
        ErrorCount += level == LogLevel.Error ? 1 : 0;
        if (World.Running is { } world)
            world.Setup.WriteLog(level, message);
        else
            ToConsole(level, message);
    }
}

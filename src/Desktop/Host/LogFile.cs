namespace LastLift.Desktop;

/// <summary>Keeps the game's log in the data folder.</summary>
internal sealed class LogFile(IDataFolder folder, TimeProvider clock)
{
    public const string FileName = "game.log";

    private string? _last;

    public void Write(LogLevel level, string message)
    {
        // A fault that strikes in every frame would otherwise push its own beginning out of the file.
        if (level == LogLevel.Error && message == _last)
            return;

        _last = message;
        try
        {
            folder.AppendLine(FileName, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");
        }
        catch (IOException)
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        }
    }
}

using LastLift.Content;

namespace LastLift.Desktop;

/// <summary>Puts the desktop game together, and says in one line why when it cannot start.</summary>
public static class Launcher
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LastLift");

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, (GameLanguage Display, GameLanguage System) languages)
    {
        using var folder = new DiskFolder(dataFolder);
        if (!folder.TryClaim())
            return RefuseSecondCopy(folder.Location, languages.Display);

        var log = new LogFile(folder, TimeProvider.System);
        try
        {
            Play(folder, log, languages);
            return 0;
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            return Refuse(error.Message);
        }
        catch (Exception error)
        {
            // Caught, because only then does the session get to store what is unsaved.
            log.Write(LogLevel.Error, error.ToString());
            return Refuse($"{Window.Title} has stopped on an error; see {LogFile.FileName} in {folder.Location}.");
        }
    }

    private static void Play(DiskFolder folder, LogFile log, (GameLanguage Display, GameLanguage System) languages)
    {
        // The session reads the content again, but by then all that reading takes has been compiled.
        var rehearsal = Task.Run(() => ContentLibrary.Load(ContentLibrary.DefaultRoot));
        using var window = Window.Open();
        rehearsal.GetAwaiter().GetResult();

        using var session = new GameSession(new GameSetup
        {
            Folder = folder,
            Services = LocalServices.In(folder),
            Seed = Random.Shared.Next(),
            WriteLog = log.Write,
            DisplayLanguage = languages.Display,
            SystemLanguage = languages.System,
            RefreshRate = window.RefreshRate,
        });
        new GameLoop(window, session).Run();
    }

    /// <summary>Says so on the console, and where a player sees it when there is a display to show it on.</summary>
    private static int RefuseSecondCopy(string folder, GameLanguage language)
    {
        var code = Refuse($"{Window.Title} is already running on {folder}.");
        if (!Window.HasDisplay)
            return code;

        try
        {
            AlreadyRunningNotice.Show(folder, language);
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            // The console has the word already.
        }

        return code;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}

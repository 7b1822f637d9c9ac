using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// Asks the system for the player's language; the game runs in the invariant culture, which cannot tell.
/// </summary>
internal static partial class SystemLanguage
{
    private const int WindowsLanguageBits = 0x3FF;
    private const int WindowsRussian = 0x19;

    /// <summary>In the order in which they overrule each other.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static GameLanguage Read()
    {
        var russian = OperatingSystem.IsWindows()
            ? (GetUserDefaultUILanguage() & WindowsLanguageBits) == WindowsRussian
            : Locale()?.StartsWith("ru", StringComparison.Ordinal) == true;
        return russian ? GameLanguage.Russian : GameLanguage.English;
    }

    private static string? Locale() =>
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();
}

using System.CommandLine;

namespace LastLift.Desktop;

/// <summary>The <c>--language</c> option, which the game and the playtest tool share.</summary>
public sealed class LanguageOption : Option<string>
{
    public LanguageOption() : base("--language")
    {
        Description = "The language to start in.";
        this.AcceptOnlyFromAmong("en", "ru");
    }

    public GameLanguage? ValueIn(ParseResult parsed) => parsed.GetValue(this) switch
    {
        null => null,
        "ru" => GameLanguage.Russian,
        _ => GameLanguage.English,
    };

    /// <summary>
    /// The option stands for both languages. Without it the game is shown in English, and only the few texts that
    /// follow the device read the system's language.
    /// </summary>
    public (GameLanguage Display, GameLanguage System) LanguagesIn(ParseResult parsed, Func<GameLanguage> system) =>
        ValueIn(parsed) is { } chosen ? (chosen, chosen) : (GameLanguage.English, system());
}

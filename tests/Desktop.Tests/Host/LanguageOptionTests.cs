/*
 * Parses short command lines with the option on a bare root command and checks the pair of display
 * and system languages read back.
 */
using System.CommandLine;

namespace LastLift.Desktop.Tests;

public class LanguageOptionTests
{
    [Theory]
    [InlineData(new string[0], GameLanguage.English, GameLanguage.Russian)]
    [InlineData(new[] { "--language", "ru" }, GameLanguage.Russian, GameLanguage.Russian)]
    [InlineData(new[] { "--language", "en" }, GameLanguage.English, GameLanguage.English)]
    public void The_option_sets_both_languages_and_without_it_only_the_system_follows_the_device(
        string[] arguments, GameLanguage display, GameLanguage system)
    {
        var option = new LanguageOption();
        var parsed = new RootCommand { option }.Parse(arguments);

        // The device is given as Russian, so "en" must override it in both places.
        Assert.Equal((display, system), option.LanguagesIn(parsed, () => GameLanguage.Russian));
    }
}

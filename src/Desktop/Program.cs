/*
 * Declares the command-line options, passes their parsed values to the launcher, and returns the
 * invocation's result as the exit code.
 */
using System.CommandLine;
using LastLift.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save and the logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
dataDir.Validators.Add(given =>
{
    // Catches only a blank path that was given; an option left out has no token.
    if (given.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
        given.AddError("The data folder needs a name.");
});
var language = new LanguageOption();

var game = new RootCommand("Last Lift: keep the zombies off the survivors until they reach the helicopter.")
{
    dataDir,
    language,
};
game.SetAction(parsed =>
    Launcher.Play(parsed.GetRequiredValue(dataDir), language.LanguagesIn(parsed, SystemLanguage.Read)));
return game.Parse(args).Invoke();

/*
 * Gathers the verbs under one root command and exits with the code of the one invoked.
 */
using System.CommandLine;
using LastLift.Playtest;

var tool = new RootCommand("Plays, checks and measures Last Lift.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    DriveVerb.Create(),
    KillVerb.Create(),
};
return tool.Parse(args).Invoke();

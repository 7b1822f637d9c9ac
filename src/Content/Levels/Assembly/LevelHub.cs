/*
 * Fills the hub node with the components that run a level, then joins the game manager to the
 * level's signals. The party must be built first, because its members are handed to the manager.
 * KillFeedback also comes before the manager, which takes its sounds, texts and chooser from it.
 */
namespace LastLift.Content;

/// <summary>The managers that every level holds, with the sounds and kill words that they drive.</summary>
internal static class LevelHub
{
    public static void Build(Node hub, LevelSite level, SurvivorParty party)
    {
        hub.Add(new ToolBox());
        hub.Add(new GameState());
        hub.Add(new UpdateManagerComponent());
        hub.Add(new ZombieList());
        hub.Add(new SlowMotionManager());
        hub.Add(new LevelTimer());
        hub.Add(new PhysicsHandler());
        LevelAmbience.AddTo(hub);

        var feedback = new KillFeedback(hub);
        var manager = hub.Add(new GameManager
        {
            Peoples = party.Members,
            Managers = [new UpdateManager()],
            ZombieKillsSounds = feedback.Calls,
            ZombieDeathSound = feedback.DeathSound,
            FloatingTextFactoryHelper = feedback.Texts,
            MonsterKillChooser = feedback.Chooser,
            ZombieScreamOnFail = hub.AddSpeaker(Sounds.ZombieScream),
            VictimDeathSound = hub.AddSpeaker(Sounds.SurvivorDeath),
            PickUpItemSound = hub.AddSpeaker(Sounds.PickUp),
        });
        hub.Add(new KVLevelInformation { GameManager = manager });
        // Turns the manager's event into the Start signal, which sets off the route's first cues
        // and the seat's first turn.
        manager.GameStarted += level.Signal(Signals.Start);
        manager.GameEnded += level.Signal(Signals.End);
    }
}

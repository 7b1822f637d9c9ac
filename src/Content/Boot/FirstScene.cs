/*
 * Builds the node tree of the launch scene, one child for each service, in the order in which they
 * are added. GameSession loads it by Name, and GameScenes maps that name to Build. The level
 * system made here also holds the loading panel.
 */
namespace LastLift.Content;

/// <summary>The scene that is loaded once, at launch, and holds what lives for the whole run.</summary>
public static class FirstScene
{
    public const string Name = "Boot";

    public static Node Build()
    {
        var scene = new Node(Name);

        // First, because everything after it may read the save.
        scene.Child("Save").Add(new PlayerProgressLoader());
        AddLevelSystem(scene.Child("LevelSystem"));
        scene.Child("Advertisements").Add(new AdsInitializer());
        scene.Child("Tracking").Add(new AdvertiserTrackingSwitch());
        scene.Child("Analytics").Add(new ProgressAnalyticsInitializer());
        scene.Child("Sessions").Add(new UserSessionCountAdder());
        Reminders.AddTo(scene.Child("Reminders"));
        SceneBasics.AddSoundSwitches(scene.Child("Sound"));
        return scene;
    }

    /// <summary>
    /// The initialiser runs before node.Add, so the panel and the speakers are already on the node
    /// when the level system joins it. LevelMusicSource starts without a clip, unlike the lobby's
    /// speaker.
    /// </summary>
    private static void AddLevelSystem(Node node) => node.Add(new LevelSystem
    {
        Guns = StoreCatalogues.Guns.Value,
        MapsData = Campaign.Maps.Value,
        TutorialLevel = Campaign.Lists.Value.Tutorial,
        Levels = Campaign.Lists.Value.Main,
        Panel = node.Adopt(LoadingPanel.Build()),
        LobbyMusicSource = node.Add(new Speaker { Clip = Sounds.LobbyMusic, Loop = true, Bus = Mixer.MusicBus }),
        LevelMusicSource = node.Add(new Speaker { Loop = true, Bus = Mixer.MusicBus }),
        HelicopterLobby = node.Add(new Speaker { Clip = Sounds.Rotor, Loop = true, Volume = 0.5f }),
        DefaultHelicopterSound = Sounds.Rotor,
    });
}

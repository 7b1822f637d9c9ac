namespace LastLift.Content;

/// <summary>What the lobby and every level stand on: the catalogue, rentals, the save and the sound switches.</summary>
public static class SceneBasics
{
    /// <summary>A scene's root. The basics come first in it, so they wake before anything that needs them.</summary>
    public static Node NewScene(string name)
    {
        var scene = new Node(name);
        var basics = scene.Child("Basics");
        basics.Add(new ShopInformation
        {
            GunsData = StoreCatalogues.Guns.Value,
            CrosshairsData = StoreCatalogues.Crosshairs.Value,
            HelicopterData = StoreCatalogues.Helicopters.Value,
        });
        basics.Add(new ItemsForTimeUpdater());
        basics.Add(new Saver());
        basics.Add(new AudioService());
        AddSoundSwitches(basics);
        return scene;
    }

    public static void AddSoundSwitches(Node node)
    {
        var controller = node.Add(new SoundHapticController { TapSource = node.AddSpeaker(Sounds.Click) });
        node.Add(new ButtonTapSound { Controller = controller });
    }
}

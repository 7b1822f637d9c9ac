/*
 * Checks the player's sound, music and vibration switches and the limit on copies of one sound.
 * The tests call the controller or audio service directly, then read the mixer's decibels, stored
 * settings, recorded vibrations or live nodes. A restart separates what was saved from what held
 * for the running game alone. On the mixer, -80 means off and 0 means on.
 */
namespace LastLift.Game.Tests;

public class SoundSwitchTests
{
    [Fact]
    public void Music_that_is_switched_off_stays_off_from_the_next_launch_on()
    {
        using var game = new TestGame();
        SoundHapticController.Required.MusicOff(needToSave: true);

        game.Restart();

        Assert.Equal((-80, 0), (Mixer.Decibels(Mixer.MusicBus), Mixer.Decibels(Mixer.SoundsBus)));
        // The stored 1 stands for music switched off.
        Assert.Equal(1, StoredSettings.GetInt("Music"));
    }

    [Fact]
    public void A_spell_of_silence_stores_nothing_and_gives_back_only_what_was_on()
    {
        using var game = new TestGame();
        var controller = SoundHapticController.Required;
        var helper = controller.Node.Add(new AudioHelper { Controller = controller });
        controller.MusicOff(needToSave: true);

        helper.Mute();
        Assert.Equal(-80, Mixer.Decibels(Mixer.SoundsBus));
        helper.Unmute();
        // Music was off before the silence began, so ending the silence returns the other sounds
        // only.
        Assert.Equal((-80, 0), (Mixer.Decibels(Mixer.MusicBus), Mixer.Decibels(Mixer.SoundsBus)));
        // Restarting while muted shows that the silence was not saved: the sounds are back at 0
        // decibels.
        helper.Mute();
        game.Restart();

        Assert.Equal(0, Mixer.Decibels(Mixer.SoundsBus));
    }

    [Fact]
    public void Vibrations_that_come_too_close_or_while_switched_off_are_dropped()
    {
        using var game = new TestGame();
        var controller = SoundHapticController.Required;

        controller.Vibration(SoundHapticController.VibroType.Light);
        // The second call comes 0.1 seconds after the first and is dropped. The next, 0.25 seconds
        // after the first, gets through, and the last one meets the off switch.
        game.Run(0.1f);
        controller.Vibration(SoundHapticController.VibroType.Light);
        game.Run(0.15f);
        controller.PlayHaptick();
        game.Run(1);
        controller.HapticOff();
        controller.PlayHaptick();

        Assert.Equal([HapticPreset.SoftImpact, HapticPreset.MediumImpact], game.Vibrations);
    }

    [Fact]
    public void No_more_copies_of_a_sound_live_than_its_limit()
    {
        using var game = new TestGame();
        game.OpenScene(_ => { });
        var parent = Stage.Spawn(new Node("Sounds"));

        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 7; i++)
                AudioService.Required.PlaySound(
                    "death", () => new Node("Copy").Add(new Speaker()), 0.09f, 5, parent, parent);
            // Seven requests leave five copies. The second round must count five again, not ten,
            // so finished copies may not pile up under the parent.
            Assert.Equal(5, parent.Children.Count);
            game.Run(0.2f);
        }
    }
}

/*
 * Lets a seeded Monkey use the game, once from an advanced save and then from saves full of
 * nonsense, and checks its report for dead ends and save faults. The remaining tests check the
 * tools behind those runs: HostileSave has to cover the whole key catalogue, Bookkeeper has to
 * notice bad changes to the save, and Monkey has to report a screen that cannot be left.
 */
using System.Text.Json;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void Random_use_of_an_advanced_game_meets_no_error_and_no_dead_end_and_stores_only_catalogued_keys()
    {
        using var game = TestGame.Launched();
        game.OpenLobby(nextLevel: 9);

        var report = new Monkey(game, seed: 1).Play(minutes: 5);

        Assert.Empty(report.Stuck);
        Assert.Empty(report.SaveFaults);
        // Guards against an empty success: a run that never got past a few screens would report no
        // faults either.
        Assert.True(report.Screens.Length > 5, string.Join(", ", report.Screens));

        // A key that is not catalogued has no range, and the hostile save leaves it out.
        var catalogue = SaveKeys.Catalogue();
        var record = SaveLoadSystem.Data;
        // Keys live in two places, as members of the settings file and in the dictionaries of the
        // progress record, so both are gathered for the check.
        string[] direct = [.. JsonElement.Parse(game.Folder.Read(SettingsStore.FileName)!).EnumerateObject()
            .Select(member => member.Name)];
        Assert.DoesNotContain(
            direct.Concat(record.IntDictionary.Keys).Concat(record.FloatDictionary.Keys)
                .Concat(record.StringDictionary.Keys),
            key => !catalogue.Knows(key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_in_which_every_key_makes_no_sense_plays_on_with_no_error_dead_end_or_debt(int seed)
    {
        var save = HostileSave.Text(seed);
        using var game = TestGame.Launched(new MemoryFolder { Files = { [SettingsStore.FileName] = save } });

        var report = new Monkey(game, seed).Play(minutes: 2);

        Assert.Empty(report.Stuck);
        Assert.Empty(report.SaveFaults);
        Assert.Contains(game.Messages, message => message.Contains("makes no sense"));
        // Starting afresh would also make the run pass, so this proves that the save was kept and
        // its bad values were handled one by one.
        Assert.DoesNotContain(game.Messages, message => message.Contains("starts afresh"));
    }

    [Fact]
    public void The_hostile_save_holds_every_catalogued_key_and_not_one_number_that_makes_sense()
    {
        var file = JsonElement.Parse(HostileSave.Text(seed: 1));
        // The progress record is JSON text inside a member of the outer JSON, so it is parsed a
        // second time.
        var record = PlayerData.FromJson(file.GetProperty(PlayerProgressLoader.SaveKey).GetString()!)!;
        var numbers = file.EnumerateObject().Where(member => member.Value.ValueKind == JsonValueKind.Number)
            .ToDictionary(member => member.Name, member => member.Value.GetInt32());
        // Add throws on a duplicate, so a number stored both directly and in the record fails the
        // test.
        foreach (var (key, value) in record.IntDictionary)
            numbers.Add(key, value);
        // Values that cannot be read as numbers still count as held, since their keys are in the
        // save.
        string[] unreadable =
            [.. record.IntDictionary.Unreadable.Keys, .. record.FloatDictionary.Unreadable.Keys];
        var held = numbers.Keys.Concat(unreadable).Concat(record.FloatDictionary.Keys)
            .Concat(record.StringDictionary.Keys).Concat(file.EnumerateObject().Select(member => member.Name));

        var keys = SaveKeys.All().ToArray();
        Assert.Empty(keys.Select(key => key.Text).Except(held));
        // A number makes sense if it is 0 or 1 for a flag, or lies inside the key's range. A
        // number whose key is neither a flag nor ranged also fails, as nothing could make it
        // senseless.
        Assert.DoesNotContain(keys, key => numbers.TryGetValue(key.Text, out var number) && key switch
        {
            { Kind: StoredKind.Flag } => number is 0 or 1,
            { Range: { } range } => range.Holds(number),
            _ => true,
        });
    }

    [Fact]
    public void A_debt_a_second_selection_and_a_lost_purchase_are_reported()
    {
        using var game = new TestGame();
        var bookkeeper = new Bookkeeper();
        var shark = ShopContentTypeInformation.Of(GunType.SharkGun);
        ExpectedGear.For(level: 1).Issue();
        ItemOwnership.GrantForGood(shark);
        bookkeeper.Watch();
        // The first inspection records what is owned, against which the later loss is found.
        bookkeeper.Inspect();

        // The gems are back at their old count before the next inspection, so the debt can be
        // caught only by watching the change itself.
        MyPlayerSettings.RemoveGems(1);
        MyPlayerSettings.AddGems(1);
        SaveLoadSystem.SaveStoreContentCellSelected(shark, true);
        SaveLoadSystem.SaveStoreContentCellPurchased(shark, false);
        bookkeeper.Inspect();

        Assert.Equal(["2 selected: Gun", "below zero: Gems", $"lost: {shark}"], bookkeeper.Faults);
    }

    [Fact]
    public void A_screen_without_a_way_out_is_reported()
    {
        using var game = new TestGame();
        // The button does nothing when pressed, so it is no way out. The report names the scene
        // and then the layer.
        game.OpenScene(scene => scene.Adopt(UiLayer.Create("Trap")).Add(new Button()), name: "Cellar");

        Assert.Equal(["Cellar/Trap"], new Monkey(game, seed: 1).Play(minutes: 3.2f).Stuck);
    }
}

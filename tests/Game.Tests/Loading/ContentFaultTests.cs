/*
 * Damages a copy of the real content and checks that the faults are found and named. One test
 * starts a game on the damaged copy and expects it to refuse, the other runs the inspection, which
 * also looks into built scenes. The constructor makes a fresh copy for each case and Dispose
 * deletes it, so cases do not affect each other or the real files.
 */
using System.Text.RegularExpressions;

namespace LastLift.Game.Tests;

public sealed class ContentFaultTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("last-lift-").FullName;

    public ContentFaultTests()
    {
        foreach (var path in Directory.EnumerateFiles(ContentLibrary.DefaultRoot, "*", SearchOption.AllDirectories))
        {
            // The path relative to the content root is kept, because faults are named by it, as in
            // "rewards/slots.json".
            var copy = Path.Combine(_root, Path.GetRelativePath(ContentLibrary.DefaultRoot, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A row without a pattern deletes the file; the others are regular expressions tied to the
    /// present wording of the content, so a change there may need a change here. Indexes in the
    /// expected text count from zero: level-07 is the seventh level and is reported as levels[6].
    /// </summary>
    [Theory]
    [InlineData("links.json", null, null, "the file is missing")]
    [InlineData("links.json", "\"rateUs\": \".*\"", "\"rateUs\": \"ftp://x\"", "rateUs: must be an http")]
    [InlineData("links.json", "\"rateUs\".*", "", "rateUs")]
    [InlineData("maps.json", "\"levelCount\"", "\"levels\"", "data.Yellow[0].levels")]
    [InlineData("maps.json", "\"firstLevelIndex\": 6", "\"firstLevelIndex\": 5", "data.Yellow[1].firstLevelIndex")]
    [InlineData("campaign.json", "\"levels\": \\[", "\"levels\": [null,", "levels: Null")]
    [InlineData("campaign.json", "level-07", "level-77", "main.levels[6].scene: there is no level file")]
    [InlineData("rewards/slots.json", "\"slot_2\": \"Zombie\", \"slot_3\": \"Random", "\"slot_2\": \"Money\", \"slot_3\": \"Random", "three alike")]
    [InlineData("rewards/wheel.json", "\"rewardType\": \"Rocket", "\"rewardType\": \"Gems", "wheelPiece[1].rewardType")]
    [InlineData("rewards/missions.json", "LastLootbox\": \\d+", "LastLootbox\": 9000", "more than all the missions")]
    [InlineData("store/guns.json", "Gun/SharkGun", "Gun/Shark", "shopContent: \"Gun/Shark\" is no store item")]
    [InlineData("store/guns.json", "Gun/SharkGun", "Gun/Minigun", "data: lacks Gun/SharkGun")]
    [InlineData("store/guns.json", "\"Blue\"", "\"Green\"", "data[0].itemRarity")]
    [InlineData("store/gun-stats.json", "\"Damage\"", "\"Harm\"", "data.Minigun")]
    [InlineData("texts/tips.json", "СОВЕТ", "忠告", "title.ru: the font lacks")]
    [InlineData("texts/tips.json", "через \\{0\\}", "скоро", "rewardIn.ru")]
    public void A_fault_stops_the_start_names_file_and_member_and_touches_no_save(
        string file, string? pattern, string? replacement, string message)
    {
        var path = Path.Combine(_root, file);
        if (pattern is null)
            File.Delete(path);
        else
            File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), replacement!, 1));
        // The folder is in memory and starts empty. If it is still empty after the failure, the
        // content was checked before any save was written.
        var folder = new MemoryFolder();

        var error = Assert.Throws<ContentException>(
            () => new HeadlessGame(new HeadlessOptions { ContentRoot = _root, Folder = folder }));

        // The error holds one fault to a line, and the file and the message must stand on the same
        // line. Other faults may stand beside it.
        Assert.Contains(error.Message.Split('\n'), line => line.StartsWith(file + ": ") && line.Contains(message));
        Assert.Empty(folder.Files);
    }

    [Fact]
    public void The_inspection_finds_what_only_shows_in_a_built_scene_and_nothing_else()
    {
        var texts = Path.Combine(_root, "texts/slots.json");
        // Thirty repeats of eight characters make a text of 240, too long for its place on the
        // screen.
        var tooLong = string.Concat(Enumerable.Repeat("JACKPOT ", 30));
        // Renaming the key leaves the scene asking for a text that is no longer there, which is
        // the second fault below.
        File.WriteAllText(texts, File.ReadAllText(texts).Replace("JACKPOT", tooLong).Replace("\"rule\"", "\"rules\""));
        File.WriteAllText(Path.Combine(_root, "leftover.json"), "{}");

        // The collection must match in number and order, so a fourth fault fails the test as
        // surely as a missing one.
        Assert.Collection(
            ContentInspection.FaultsIn(_root).Select(fault => fault.ToString()),
            fault => Assert.Equal("leftover.json: nothing reads this file", fault),
            fault => Assert.Equal("scene MenuNew: There is no text \"slots.rule\".", fault),
            fault => Assert.Contains("does not fit", fault));
    }
}

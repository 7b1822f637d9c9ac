/*
 * Checks that stored settings survive restarts, damage and refused writes, and that the disk
 * folder beneath them guards its claim and trims its log. A restart is played by disposing one
 * world and calling Launch again on the same temporary directory, while _notices goes on
 * collecting across launches. Values go through the static StoredSettings while a world is open,
 * and a frame has to run before a change can be expected in the file. Where both copies must be
 * seeded by hand, or writes refused, a MemoryFolder takes the place of the disk.
 */
using System.Text;

namespace LastLift.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so no two cases share this directory or the
    /// list of notices.
    /// </summary>
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("last-lift-");
    private readonly List<StorageNotice> _notices = [];

    public void Dispose() => _directory.Delete(recursive: true);

    [Fact]
    public void Changes_reach_the_disk_when_the_frame_ends_and_when_the_game_closes()
    {
        using (var world = Launch())
        {
            StoredSettings.SetInt("Level", 3);
            Assert.False(File.Exists(PathOf(SettingsStore.FileName)));
            world.RunFrames();
            Assert.Contains("\"Level\": 3", File.ReadAllText(PathOf(SettingsStore.FileName)));
            // No frame runs after this change, so only the closing of the world can bring it to
            // the disk.
            StoredSettings.SetString("Name", "Ёж \"Bob\"");
        }

        using var again = Launch();
        Assert.Equal((3, "Ёж \"Bob\""), (StoredSettings.GetInt("Level"), StoredSettings.GetString("Name")));
        Assert.Empty(_notices);
    }

    [Theory]
    [InlineData("{\"Level\": 2")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{\"Level\": 2.5}")]
    [InlineData("{\"Level\": true}")]
    [InlineData("{\"Name\": \"\u00ff\"}")]
    [InlineData("{\"Name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        // Leaves level 1 in the previous copy and level 2 in the current file, so reading 1 below
        // proves which copy was used.
        StoreLevels(1, 2);
        var bytes = Encoding.Latin1.GetBytes(damage);
        File.WriteAllBytes(PathOf(SettingsStore.FileName), bytes);

        using (Launch())
            Assert.Equal(1, StoredSettings.GetInt("Level"));
        // The second launch must find a repaired store: it reads 1 again and adds no second
        // notice.
        using (Launch())
            Assert.Equal(1, StoredSettings.GetInt("Level"));

        Assert.Equal([StorageNotice.Restored], _notices);
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("settings.json.damaged-1")));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_every_damaged_file_is_kept()
    {
        // This name is already taken, so the two files set aside later must get other names
        // instead of overwriting it.
        File.WriteAllText(PathOf("settings.json.damaged-1"), "oldest");
        File.WriteAllText(PathOf(SettingsStore.PreviousFileName), "older");
        File.WriteAllText(PathOf(SettingsStore.FileName), "newer");

        StoreLevels(1, 2);

        Assert.Equal([StorageNotice.StartedAfresh], _notices);
        Assert.Equal(
            ["newer", "older", "oldest"],
            _directory.GetFiles("*.damaged-*").Select(file => File.ReadAllText(file.FullName)).Order());
    }

    [Fact]
    public void A_stored_text_that_its_owner_cannot_read_never_pushes_out_the_good_previous_copy()
    {
        var folder = new MemoryFolder();
        folder.Replace(SettingsStore.PreviousFileName, """{"Save": "good", "Level": 1}""");
        // Both copies are sound JSON, so only the owner's check passed to Recover turns the newer
        // text down.
        folder.Replace(SettingsStore.FileName, """{"Save": "bad", "Level": 2}""");
        using var world = new TestWorld(new WorldSetup { Folder = folder, ShowNotice = _notices.Add });

        Assert.Equal("good", StoredSettings.Store.Recover("Save", text => text == "good"));
        world.RunFrames();
        Assert.Contains("\"good\"", folder.Read(SettingsStore.PreviousFileName));
        StoredSettings.SetInt("Level", 3);
        world.RunFrames();

        Assert.Contains("\"Level\": 2", folder.Read(SettingsStore.PreviousFileName));
        Assert.DoesNotContain("bad", folder.Read(SettingsStore.PreviousFileName));
        Assert.Equal("bad", folder.Read("Save.damaged-1"));
        Assert.Equal([StorageNotice.Restored], _notices);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_notice_and_is_tried_again()
    {
        var folder = new MemoryFolder { RefusesWrites = true };
        using var world = new TestWorld(new WorldSetup { Folder = folder, ShowNotice = _notices.Add });

        StoredSettings.SetInt("Level", 4);
        // These 600 frames of refusal may give only one notice. Nothing is set afterwards, so the
        // change still pending must be what gets written.
        world.Run(10);
        folder.RefusesWrites = false;
        world.Run(3);

        Assert.Equal([StorageNotice.CannotWrite], _notices);
        Assert.Contains("\"Level\": 4", folder.Read(SettingsStore.FileName));
    }

    [Fact]
    public void A_folder_takes_one_game_at_a_time_but_an_unusable_one_keeps_nobody_out()
    {
        using var second = new DiskFolder(_directory.FullName);
        // Tuple elements are evaluated left to right, so first claims before second tries.
        using (var first = new DiskFolder(_directory.FullName))
            Assert.Equal((true, false), (first.TryClaim(), second.TryClaim()));
        Assert.True(second.TryClaim());

        // A file stands where a directory would be needed, so the folder below it cannot be made:
        // claiming still succeeds, and writing throws.
        File.WriteAllText(PathOf("a file"), "");
        using var unusable = new DiskFolder(PathOf("a file/data"));
        Assert.True(unusable.TryClaim());
        Assert.ThrowsAny<IOException>(() => unusable.Replace("name", "text"));
    }

    [Fact]
    public void A_log_that_grows_too_long_keeps_its_newest_lines_whole()
    {
        using var folder = new DiskFolder(_directory.FullName);
        // With three digits in front a line has 10,002 characters, and 250 lines come to about 2.5
        // million bytes. That total must stay above LongestLogBytes, or nothing is trimmed.
        var filler = new string('x', 9_999);
        for (var i = 0; i < 250; i++)
            folder.AppendLine("log", $"{i:000}{filler}");

        var lines = File.ReadAllLines(PathOf("log"));
        Assert.InRange(new FileInfo(PathOf("log")).Length, 1, DiskFolder.LongestLogBytes);
        Assert.All(lines, line => Assert.Equal(10_002, line.Length));
        Assert.StartsWith("249", lines[^1]);
    }

    private string PathOf(string name) => Path.Combine(_directory.FullName, name);

    private TestWorld Launch() =>
        new(new WorldSetup { Folder = new DiskFolder(_directory.FullName), ShowNotice = _notices.Add });

    /// <summary>
    /// The frame after each level makes it a save of its own, so the last level but one ends up in
    /// the previous copy.
    /// </summary>
    private void StoreLevels(params int[] levels)
    {
        using var world = Launch();
        foreach (var level in levels)
        {
            StoredSettings.SetInt("Level", level);
            world.RunFrames();
        }
    }
}

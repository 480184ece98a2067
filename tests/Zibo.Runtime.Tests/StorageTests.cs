/*
 * Checks that saved data survives restarts, damage, concurrent readers and interrupted writers.
 * Preferences go to a file in the game's data folder, and AtomicFile replaces a file so that
 * readers find either the old or the new content. Tests that make their own temporary folder
 * delete it in a finally block, so a failed assertion leaves nothing behind.
 */
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Storage;

namespace Zibo.Runtime.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_survive_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zibo-prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (new HeadlessGame(folder))
            {
                Preferences.SetInt("sound_availability", 0);
                Preferences.SetInt("_selected_ailment", 5);
            }
            // The first game is disposed before this one opens the same folder, so the values can
            // only come from what was saved there.
            using (new HeadlessGame(folder))
            {
                // Each fallback differs from the stored value, so a lost entry would show as 1 or
                // 9 instead of passing unnoticed.
                Assert.Equal(0, Preferences.GetInt("sound_availability", 1));
                Assert.Equal(5, Preferences.GetInt("_selected_ailment", 9));
                Assert.Equal(7, Preferences.GetInt("missing", 7));
            }
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_corrupt_preferences_file_reads_as_defaults_and_is_repaired_by_the_next_write()
    {
        using var game = new HeadlessGame();
        var file = Path.Combine(game.dataFolder, Preferences.fileName);
        // The text breaks off inside the second key. The first entry looks complete, yet it is not
        // salvaged: the read below gives the fallback 9, not 4.
        File.WriteAllText(file, "{\"_selected_ailment\": 4, \"sound_avail");
        Preferences.Reload();
        Assert.Equal(9, Preferences.GetInt("_selected_ailment", 9));
        Assert.Contains(game.Events("log"), e => e.Text("level") == "warning");

        Preferences.SetInt("sound_availability", 1);
        // Reloading drops the values held in memory, so the next read proves that the write
        // reached the disk as valid JSON.
        Preferences.Reload();
        Assert.Equal(1, Preferences.GetInt("sound_availability", 0));
        Assert.Contains("sound_availability", File.ReadAllText(file));
        Assert.Contains(game.Events("pref"), e => e.Text("key") == "sound_availability" && e.Text("value") == "1");
        Assert.Contains(game.Events("file"), e => e.Text("path") == Preferences.fileName);
    }

    [Fact]
    public async Task Readers_never_see_a_half_written_file_while_it_is_replaced()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zibo-atomic-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "data.json");
        var small = System.Text.Encoding.UTF8.GetBytes("{\"a\":1}");
        // The contents are 7 and 400,008 bytes long, so a truncated or mixed read matches neither
        // of them.
        var large = System.Text.Encoding.UTF8.GetBytes("{\"b\":\"" + new string('x', 400_000) + "\"}");
        // The file must exist before the loop starts, or the first read could fail with a missing
        // file.
        AtomicFile.Write(file, small);
        try
        {
            var writer = Task.Run(() =>
            {
                for (var i = 0; i < 200; i++) AtomicFile.Write(file, i % 2 == 0 ? large : small);
            });
            var reads = 0;
            while (!writer.IsCompleted)
            {
                var bytes = File.ReadAllBytes(file);
                Assert.True(bytes.AsSpan().SequenceEqual(small) || bytes.AsSpan().SequenceEqual(large), "a reader saw a partial file");
                reads++;
            }
            // Awaiting the finished task rethrows any exception from the writer, which the loop
            // above would otherwise hide.
            await writer;
            Assert.True(reads > 0);
            Assert.Single(Directory.GetFiles(folder));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_write_removes_what_a_killed_writer_left_behind_but_not_a_live_writers_file()
    {
        using var game = new HeadlessGame();
        // Temporary names carry the writer's process id after the file name. This id stands for a
        // process that is gone, and the next one is the test's own, so only the first file may be
        // removed.
        var dead = Path.Combine(game.dataFolder, $".{Preferences.fileName}.999999999.0123abc.tmp");
        var live = Path.Combine(game.dataFolder, $".{Preferences.fileName}.{Environment.ProcessId}.4567def.tmp");
        File.WriteAllText(dead, "{\"half");
        File.WriteAllText(live, "{\"half");
        Preferences.SetInt("k", 1);
        Assert.False(File.Exists(dead));
        Assert.True(File.Exists(live));
    }

    /// <summary>
    /// The cases are a climb out of the folder, an absolute path, and a path that goes down one
    /// level and then up two.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/etc/passwd")]
    [InlineData("MazeActivity/../../escape")]
    public void Data_folder_paths_may_not_leave_the_folder(string path)
    {
        using var game = new HeadlessGame();
        Assert.Throws<ArgumentException>(() => DataFolder.FullPath(path));
    }
}

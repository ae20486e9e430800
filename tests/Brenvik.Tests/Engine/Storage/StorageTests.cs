/*
 * Checks that preferences, the data folder and logs survive damage, failed writes and restarts.
 * Tests change the files in the run's own directory, or make a write fail through the Changing
 * event, and then restart the run to see what is loaded.
 */
namespace Brenvik.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The texts are empty, cut off, of the wrong kind, null, or whole but with a null inside, so
    /// parsing without an error is not enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"Texts\":"), InlineData("[]"), InlineData("null"), InlineData("{\"Texts\":null}")]
    public void Damaged_preferences_are_set_aside_and_the_previous_copy_is_used(string damage)
    {
        Preferences.Current.SetFloat("kept", 0.1f);
        Preferences.Current.Flush();
        // Makes the preferences differ from the flushed copy, so that the restart writes once more
        // and the copy with "kept" becomes the previous one.
        Preferences.Current.SetInt("newest", 2);

        run.Restart(() => File.WriteAllText(Path.Combine(run.Directory, Preferences.FileName), damage));
        // A second restart shows that the recovered values are themselves saved and load again.
        run.Restart();

        Assert.Equal(0.1f, Preferences.Current.GetFloat("kept"));
        Assert.Equal(damage, run.Runtime.Data.ReadText(Preferences.FileName + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_keeps_the_old_file()
    {
        Preferences.Current.SetString("key", "old");
        Preferences.Current.Flush();
        run.Runtime.Data.Changing += path => _ = path == Preferences.FileName ? throw new IOException("The disk is full.") : 0;

        Preferences.Current.SetString("key", "new");
        run.Restart();

        // The failure must be logged just once and must not stop the restart.
        Assert.Contains("disk is full", Assert.Single(run.TakeErrors()));
        Assert.Equal("old", Preferences.Current.GetString("key"));
    }

    [Fact]
    public void A_folder_serves_one_game_and_no_path_leaves_it()
    {
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(run.Directory)).Message);
        // One step down and two up ends outside the folder.
        Assert.Throws<UnauthorizedAccessException>(() => run.Runtime.Data.WriteText("a/../../escape", ""));
    }

    [Fact]
    public void A_log_is_written_line_by_line_and_moves_aside_once_full()
    {
        var data = run.Runtime.Data;
        string Read(string name) => File.ReadAllText(Path.Combine(run.Directory, name));

        Assert.True(data.TryAppendLine("test.log", "first", maxBytes: 10));
        Assert.Equal("first\n", Read("test.log"));
        // The limit is checked against the size before writing: "first" and its line end are 6
        // bytes, so this line still goes in and makes 13. The next one finds the log full and
        // moves it aside.
        Assert.True(data.TryAppendLine("test.log", "second", maxBytes: 10));
        Assert.Equal("first\nsecond\n", Read("test.log"));
        Assert.True(data.TryAppendLine("test.log", "third", maxBytes: 10));
        Assert.Equal(("first\nsecond\n", "third\n"), (Read("test.log.old"), Read("test.log")));

        // A log that cannot be written is tried afresh with the next line.
        Assert.False(data.TryAppendLine("missing/test.log", "lost", maxBytes: 10));
        data.CreateFolder("missing");
        Assert.True(data.TryAppendLine("missing/test.log", "kept", maxBytes: 10));
        Assert.Equal("kept\n", Read("missing/test.log"));

        // After the end a line is still written, and nothing is left holding the file: were it held, the next line would go
        // after the deleted one.
        var ended = new DataFolder(Directory.CreateTempSubdirectory("brenvik-ended-").FullName);
        // The folder is disposed before the first write, so the lines below take the path for an
        // ended one.
        ended.Dispose();
        var log = Path.Combine(ended.Root, "test.log");
        Assert.True(ended.TryAppendLine("test.log", "late", maxBytes: 100));
        File.Delete(log);
        Assert.True(ended.TryAppendLine("test.log", "later", maxBytes: 100));
        Assert.Equal("later\n", File.ReadAllText(log));
        Directory.Delete(ended.Root, recursive: true);
    }
}

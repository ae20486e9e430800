/*
 * Checks that checkpoints stay whole when the disk fails, when files are damaged and when work
 * overlaps. World() condenses the game into the depth of the ground and the list of finds, and the
 * tests compare that value before and after a save, a load or a restart. Interrupt runs one
 * operation while a handler on Data.Changing throws at a chosen change, and the loops move that
 * change forward until the operation finishes untouched. Deepen has to come between two states
 * that a test wants to tell apart, and SaveGame before a restart that is to bring the present
 * state back.
 */
namespace Brenvik.Tests.Game.World;

public sealed class CheckpointTests : WorldRun
{
    public enum Trouble
    {
        /// <summary>One change is refused, and the game goes on.</summary>
        Hiccup,

        /// <summary>From one change on nothing more reaches the disk, and the game is started again.</summary>
        Crash,

        /// <summary>From one change on the disk is full: a file being written keeps what it took, and the game goes on.</summary>
        Full,
    }

    [Theory, InlineData(Trouble.Hiccup), InlineData(Trouble.Crash), InlineData(Trouble.Full)]
    public void A_load_interrupted_at_any_file_leaves_one_whole_world(Trouble trouble)
    {
        Deepen();
        var (id, saved) = (Create(), World());
        var failures = 0;
        // Step is the index of the change that is refused. The loop has no bound of its own: it
        // ends when the load makes too few changes to reach the step, and so ran undisturbed.
        for (var step = 0; ; step++)
        {
            // After a load that succeeded, the world equals the checkpoint. Without another dig, a
            // finished load and a refused one would look the same.
            if (World() == saved)
                Deepen();
            // The state has to be on disk, because the restart below must find it again if the
            // load fails.
            SaveGame();
            var before = World();

            var (isLoaded, wasHit) = Interrupt(trouble, step, () => Saves.LoadCheckpoint(id));
            Assert.Equal(isLoaded ? saved : before, World());
            Restart();
            // The same comparison after a restart shows that the disk agrees with what the running
            // game held.
            Assert.Equal(isLoaded ? saved : before, World());
            Assert.DoesNotContain(Data.Folders(CheckpointFolders.Base), name => name.StartsWith(CheckpointFolders.TemporaryPrefix, StringComparison.Ordinal));
            failures += isLoaded ? 0 : 1;
            if (!wasHit)
                break;
        }

        Assert.Equal(saved, World());
        // Guards against a loop that passes without testing much, for instance if the load stopped
        // reporting its changes.
        Assert.True(failures > 10);
    }

    [Theory, InlineData(Trouble.Hiccup), InlineData(Trouble.Crash), InlineData(Trouble.Full)]
    public void A_save_interrupted_at_any_file_leaves_three_whole_checkpoints(Trouble trouble)
    {
        var worlds = new Dictionary<string, (float, string)>();
        // Fills the list to its limit, so that the next save must push out the oldest checkpoint.
        for (var i = 0; i < SaveManager.MAX_SAVES; i++)
        {
            Deepen();
            worlds[Create()] = World();
        }

        for (var step = 0; ; step++)
        {
            SaveGame();
            var (before, world) = (Ids(), World());

            var (isSaved, wasHit) = Interrupt(trouble, step, () => Saves.CreateCheckpoint("new"));
            Assert.Equal(world, World());
            // A finished save drops the first id and appends a new one; a failed one must leave
            // the list as it was.
            Assert.Equal(isSaved ? [before[1], before[2], Ids()[2]] : before, Ids());
            // After a failed save the last id is already known and keeps its world; after a
            // finished one, the new id is entered with the world it was made from.
            worlds.TryAdd(Ids()[2], world);
            foreach (var id in Ids())
            {
                Assert.True(Await(Saves.LoadCheckpoint(id)));
                Assert.Equal(worlds[id], World());
            }

            if (!wasHit)
            {
                // The last round is the undisturbed one, so it must succeed, and a step above 8
                // proves that at least nine changes were interrupted before it.
                Assert.True(isSaved && step > 8);
                return;
            }
        }
    }

    [Theory]
    [InlineData("SpawnData.json", ""), InlineData("SpawnData.json", "H4sIAAAA"), InlineData("SpawnData.json", "{}"), InlineData("*.vox3", "short")]
    public void A_damaged_checkpoint_is_refused_and_the_game_goes_on_saving(string files, string contents)
    {
        Deepen();
        var id = Create();
        // Overwrites the first file that matches, inside the checkpoint's folder only, so the live
        // data stays intact.
        File.WriteAllText(Directory.GetFiles(Path.Join(Run.Directory, CheckpointFolders.Checkpoint(id)), files, SearchOption.AllDirectories)[0], contents);
        // Makes the present world differ from the checkpoint, so that a partial load would show.
        Deepen();
        var before = World();

        Assert.False(Await(Saves.LoadCheckpoint(id)));
        Assert.Contains("damaged", Assert.Single(Run.TakeErrors()));
        Assert.Equal(before, World());

        Deepen();
        before = World();
        SaveGame();
        Restart();
        Assert.Equal(before, World());
    }

    [Fact]
    public void A_cut_under_way_is_saved_with_a_checkpoint_and_dropped_by_a_load()
    {
        Run.Frames();
        // The cut is only queued when the checkpoint is asked for. A bottom below -0.5 afterwards
        // proves that it was carried out and saved.
        QueueCut(0);
        var id = Create();
        var saved = World();
        Assert.True(saved.Bottom < -0.5f);

        // One cut is queued before the load and one while it is under way. Neither may appear in
        // the loaded world, and a checkpoint asked for meanwhile is refused.
        QueueCut(-1);
        var load = Saves.LoadCheckpoint(id);
        QueueCut(-2);
        Assert.False(Await(Saves.CreateCheckpoint("meanwhile")));
        Assert.True(Await(load));
        Assert.Equal(saved, World());

        static void QueueCut(float y) => TerravoxMasterRuntime.Instance.ModifyAsyncBuffured(Vector3.Up * y, BrushType.Sphere, ActionType.Dig, 0, 20, 1);
    }

    [Fact]
    public void The_index_cannot_name_another_folder_and_a_lost_folder_does_not_stop_saving()
    {
        // The id that climbs out of its folder and the empty one are dropped. The other three are
        // kept although they have no folders, and making room by removing "1" must still work.
        Data.WriteText(CheckpointFolders.Index, """{"checkpoints":[{"id":"1/../.."},{"id":""},{"id":"1"},{"id":"2"},{"id":"3"}]}""");
        Restart();
        Assert.Equal(["1", "2", "3"], Ids());

        var id = Create();
        Assert.Equal(["2", "3", id], Ids());
    }

    [Fact]
    public void A_new_checkpoint_makes_room_by_deleting_the_one_oldest()
    {
        // Ids "2" and "3" share the lowest timestamp, and the one listed first goes. Four entries
        // are over the limit of three, yet a save removes just one, so four remain.
        Data.WriteText(CheckpointFolders.Index, """{"checkpoints":[{"id":"1","timestamp":4},{"id":"2","timestamp":2},{"id":"3","timestamp":2},{"id":"4","timestamp":3}]}""");
        Restart();

        var id = Create();
        Assert.Equal(["1", "3", "4", id], Ids());
    }

    [Fact]
    public void A_temporary_backup_that_cannot_be_removed_is_told_of_and_cleared_at_the_next_start()
    {
        Deepen();
        var id = Create();
        List<string> warnings = [];
        Run.Runtime.Journal.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        Data.Changing += Refuse;
        Assert.True(Await(Saves.LoadCheckpoint(id)));
        Data.Changing -= Refuse;
        Assert.StartsWith("Failed to delete temporary backup folder: No room", Assert.Single(warnings));
        Assert.Contains(Data.Folders(CheckpointFolders.Base), IsTemporary);

        Restart();
        Assert.DoesNotContain(Data.Folders(CheckpointFolders.Base), IsTemporary);

        static bool IsTemporary(string name) => name.StartsWith(CheckpointFolders.TemporaryPrefix, StringComparison.Ordinal);

        static void Refuse(string path)
        {
            // Only a path whose last part is the backup folder's own name is refused. Files copied
            // into that folder pass, so the load itself succeeds and just the removal fails.
            if (IsTemporary(Path.GetFileName(path)))
                throw new IOException("No room for " + path);
        }
    }

    [Fact]
    public void A_checkpoint_whose_folder_cannot_be_removed_stays_listed_and_a_delete_holds_up_no_save()
    {
        Deepen();
        var (first, second) = (Create(), Create());
        Data.Changing += Refuse;
        Assert.False(Await(Saves.DeleteCheckpoint(first)));
        Data.Changing -= Refuse;
        Assert.StartsWith("Failed to delete checkpoint: No room", Assert.Single(Run.TakeErrors()));
        Assert.Equal([first, second], Ids());

        // The delete is not awaited before the next checkpoint is made, so the two overlap, and
        // both must succeed.
        var delete = Saves.DeleteCheckpoint(first);
        var third = Create();
        Assert.True(Await(delete));
        Restart();
        Assert.Equal([second, third], Ids());
        Assert.False(Data.FolderExists(CheckpointFolders.Checkpoint(first)));

        void Refuse(string path)
        {
            if (path.Contains(first, StringComparison.Ordinal))
                throw new IOException("No room for " + path);
        }
    }

    [Fact]
    public void Making_and_loading_a_checkpoint_log_each_folder_that_they_copy()
    {
        Deepen();
        var first = Create();
        Deepen();
        List<string> lines = [];
        Run.Runtime.Journal.Written += (level, line) => lines.AddRange(level == LogLevel.Info ? [line] : []);

        var second = Create();
        Assert.True(Await(Saves.LoadCheckpoint(first)));

        // The terrain folder is the one folder here without an underscore in its name; checkpoint
        // folders carry one.
        var terrain = Assert.Single(Data.Folders(CheckpointFolders.Base), name => !name.Contains('_'));
        var (live, made, kept) = ($"{CheckpointFolders.Base}/{terrain}", CheckpointFolders.Checkpoint(second), CheckpointFolders.Checkpoint(first));
        var files = Directory.GetFiles(Path.Join(Run.Directory, live), "*", SearchOption.AllDirectories).Length;
        string[] copying =
        [
            $"Creating checkpoint directory: {made}", "Found 3 directories in base save path to process", $"Copying directory: {live} to {made}/{terrain}",
            $"Found {files} files to copy in {live}", $"Finished copying directory: {live}", $"Completed copying all directories to checkpoint: {made}",
        ];
        string[] restoring =
        [
            $"Starting to replace current data with checkpoint data from: {kept}", "Found 1 directories in checkpoint to process",
            $"Replacing directory: {live} with {kept}/{terrain}", $"Deleting existing directory: {live}", $"Creating target directory: {live}",
            $"Found {files} files to restore in {kept}/{terrain}", $"Finished restoring directory: {terrain}", "Completed replacing all directories",
            Assert.Single(lines, line => line.StartsWith($"Creating temporary backup of current state at: {CheckpointFolders.Base}/{CheckpointFolders.TemporaryPrefix}", StringComparison.Ordinal)),
            "Temporary backup created successfully", "Replacement of Terravox data complete",
        ];
        // Intersect yields the logged lines in the order of the log, so this checks that each
        // expected line is there and in sequence, while other lines may stand between them.
        Assert.Equal(copying, lines.Intersect(copying));
        Assert.Equal(restoring, lines.Intersect(restoring));

        // The new checkpoint's own folder is there by the time the folders are listed, and is no more copied than the old one.
        Assert.Equal(2, lines.Count(line => line.StartsWith("Skipping checkpoint folder: " + CheckpointFolders.CHECKPOINT_FOLDER_PREFIX, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Takes the height of the ground below the origin, or NaN if the ray meets none, and the finds
    /// as sorted text, so that the order of the records does not matter.
    /// </summary>
    private static (float Bottom, string Finds) World() =>
    (
        Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 99, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN,
        string.Join(' ', Spawner.SpawnedObjectDatas.Select(record => $"{record.N}{record.P}").Order())
    );

    /// <summary>
    /// Writes both halves that World() compares, the ground and the finds. Leaving one out would
    /// bring back a mixed world after a restart.
    /// </summary>
    private static void SaveGame()
    {
        Assert.True(TerravoxMasterRuntime.Instance.PersistAll());
        Spawner.SaveImmediate();
    }

    /// <summary>Changes the ground and the finds, and keeps the eyes away so that no find comes loose by itself.</summary>
    private void Deepen()
    {
        Player.Position = Vector3.Up * 40;
        // The centre follows the present bottom at 0.6 above it, so repeated calls work their way
        // down.
        Dig(Vector3.Up * (World().Bottom + 0.6f));
        // The division is on whole numbers: up to 8 recorded areas give height 0, 9 to 17 give -4,
        // and so on, which moves the spawning to new ground as areas fill up.
        Spawner.SpawnByPosition(Vector3.Down * 4 * (Spawner.SpawnedAreas.Count / 9));
        Run.Frames();
    }

    private string[] Ids() => [.. Saves.GetCheckpoints().Select(info => info.Id)];

    private string Create()
    {
        Assert.True(Await(Saves.CreateCheckpoint("test")));
        // The list ends with the newest checkpoint, so the last id is the one just made.
        return Ids()[^1];
    }

    /// <summary>
    /// Runs the operation with the change at index step refused, and tells whether it succeeded and
    /// whether it got as far as that change.
    /// </summary>
    private (bool Succeeded, bool WasHit) Interrupt(Trouble trouble, int step, Func<Task<bool>> operation)
    {
        var changes = 0;
        Data.Changing += Refuse;
        var succeeded = Await(operation());
        // The restart comes before the handler is removed, so that whatever is written during it
        // is refused as well.
        if (trouble == Trouble.Crash)
            Restart();
        Data.Changing -= Refuse;
        // A failure must have been logged; taking the errors also empties the list for the next
        // round.
        Assert.True(Run.TakeErrors().Length > 0 || succeeded);
        Assert.Empty(Directory.GetFiles(Run.Directory, "*.tmp", SearchOption.AllDirectories));
        return (succeeded, changes > step);

        void Refuse(string path)
        {
            // The count goes up before the second half is read. With step 2, the third change is
            // the first one refused; a hiccup lets the fourth pass, while a crash or a full disk
            // refuses it too.
            var isRefused = changes++ == step || (trouble != Trouble.Hiccup && changes > step);
            var temporary = Path.Join(Run.Directory, path + ".tmp");
            // A full disk leaves a partly written file: a temporary file of 100 bytes is cut to
            // its first 50 before the write fails.
            if (isRefused && trouble == Trouble.Full && File.Exists(temporary))
                File.WriteAllBytes(temporary, File.ReadAllBytes(temporary)[..(int)(new FileInfo(temporary).Length / 2)]);
            // On a full disk, changes to a temporary file itself still go through; the other two
            // troubles refuse them as well.
            if (isRefused && !(trouble == Trouble.Full && path.EndsWith(".tmp", StringComparison.Ordinal)))
                throw new IOException($"No room for {path}");
        }
    }
}

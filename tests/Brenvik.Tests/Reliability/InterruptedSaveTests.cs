/*
 * Breaks saves at each step and checks that the next start or save recovers. The tests hook
 * Data.Changing, which is raised as a save goes from file to file: one copies the folder there to
 * act as a crash, the others throw from it to act as a full disk. Files are written under a .tmp
 * name first, and the tests rely on that to tell a write in progress from a finished file.
 */
namespace Brenvik.Tests.Reliability;

/// <summary>The record, the preferences, the chunks and the holes. Checkpoints have tests of their own.</summary>
public sealed class InterruptedSaveTests
{
    [Fact]
    public void A_crash_at_any_file_of_a_save_leaves_each_wholly_old_or_wholly_new_and_the_next_start_plays()
    {
        List<FolderImage> crashes = [];
        FolderImage before, after;
        using (var bot = PlayedGame.BotOn(PlayedGame.Files))
        {
            bot.EnterGame();
            PlayedGame.PlayOn(bot);
            before = FolderImage.Of(bot.DataDirectory);
            bot.Runtime.Data.Changing += _ => crashes.Add(FolderImage.Of(bot.DataDirectory));
            // Losing the focus makes the game save, and the handler above takes an image at each
            // change.
            bot.Runtime.SetFocus(false);
            after = FolderImage.Of(bot.DataDirectory);
        }

        List<string> interrupted = [];
        foreach (var files in crashes)
        {
            foreach (var (name, contents) in files.Where(file => file.Key != Journal.FileName && !IsTemporary(file.Key)))
                Assert.True(before.Holds(contents) || after.Holds(contents), name);

            // Between two files the folder is as it will be during the next, but for the temporary one.
            if (files.Keys.SingleOrDefault(IsTemporary) is not { } halfWritten)
                continue;

            interrupted.Add(halfWritten);
            // Half of the temporary file stands for a write that was cut off.
            files[halfWritten] = files[halfWritten][..(files[halfWritten].Length / 2)];
            using var bot = PlayedGame.BotOn(files);
            bot.EnterGame();
            Assert.Empty(PlayedGame.Lost().Except([Possession.Record, Possession.Shaft, Possession.Finds]));
            Assert.Contains(GameManager.Model.CurToiletPaper, (float[])[321, 326]);
            PlayedGame.PlayOn(bot);
            bot.Quit();
            Assert.DoesNotContain("damaged", PlayedGame.Log(bot));
        }

        // Without this the test would pass even if the save had never touched one of these kinds
        // of file.
        Assert.All(["brenvik-save", Preferences.FileName, Preferences.BackupName, ".vox3", ".holes"], kind => Assert.Contains(interrupted, name => name.Contains(kind)));
    }

    /// <param name="isCutShort">The disk fills while a file is written, which leaves what it took of it, rather than refusing it outright.</param>
    [Theory, InlineData(false), InlineData(true)]
    public void A_refusal_at_any_file_of_a_save_is_logged_and_the_next_save_makes_up_for_it(bool isCutShort)
    {
        using var bot = PlayedGame.BotOn(PlayedGame.Files);
        bot.EnterGame();
        // Each round refuses one change, the one numbered step. If a save makes 5 changes, rounds
        // 0 to 4 are hit, and round 5 counts only 5, which is not above step, so the loop ends
        // after a save without refusal.
        for (var (step, wasHit) = (0, true); wasHit; step++)
        {
            var (changes, isWriting) = (0, false);
            void Refuse(string path)
            {
                // Second half of a cut-off write: the temporary file was let through at the
                // previous call, so it exists now and can be halved before the error is thrown.
                if (isWriting)
                {
                    var temporary = Path.Join(bot.DataDirectory, path + ".tmp");
                    File.WriteAllBytes(temporary, File.ReadAllBytes(temporary)[..(int)(new FileInfo(temporary).Length / 2)]);
                    isWriting = false;
                }
                else if (changes++ != step)
                {
                    return;
                }
                else if (isWriting = isCutShort && IsTemporary(path))
                {
                    return;
                }

                throw new IOException($"No room at step {step}.");
            }

            PlayedGame.PlayOn(bot);
            bot.Runtime.Data.Changing += Refuse;
            bot.Tolerating("No room", () => bot.LookAway(0));
            bot.Runtime.Data.Changing -= Refuse;
            wasHit = changes > step;
            Assert.Equal(wasHit, PlayedGame.Log(bot).Contains($"No room at step {step}."));
            // A failed save must also clear away its temporary file.
            Assert.DoesNotContain(FolderImage.Of(bot.DataDirectory).Keys, IsTemporary);
        }

        // The last round saved unhindered, so a crash now must cost nothing.
        var possessions = PlayedGame.Possessions();
        bot.Crash();
        bot.EnterGame();
        Assert.Equal(possessions, PlayedGame.Possessions());
    }

    [Fact]
    public void On_a_disk_that_refuses_every_write_the_game_starts_and_plays_and_keeps_what_it_had()
    {
        using var bot = PlayedGame.BotOn(PlayedGame.Files);
        bot.Tolerating("The disk is full.", () =>
        {
            bot.Launch();
            // Attached after the launch but before the cell is reached, so the rest of the start
            // already meets the refusals.
            bot.Runtime.Data.Changing += _ => throw new IOException("The disk is full.");
            bot.WaitForCell();
            PlayedGame.PlayOn(bot);
            bot.LookAway(0.1f);
            bot.Quit();
        });
        Assert.Contains("Could not save the game: The disk is full.", PlayedGame.Log(bot));
        Assert.DoesNotContain("Exception", PlayedGame.Log(bot));

        bot.EnterGame();
        Assert.Empty(PlayedGame.Lost());
    }

    private static bool IsTemporary(string name) => name.EndsWith(".tmp", StringComparison.Ordinal);
}

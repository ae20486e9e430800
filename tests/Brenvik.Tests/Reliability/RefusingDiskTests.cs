using Brenvik.Playtests;
using Brenvik.Playtests.Chaos;

namespace Brenvik.Tests.Reliability;

/// <summary>A disk that takes no writes, from the first start on or after a session that saved everything, and later takes them again.</summary>
public sealed class RefusingDiskTests
{
    public enum Start
    {
        /// <summary>A file stands where the data folder is to be made, so not even the log can be written.</summary>
        New,

        /// <summary>The folder of a played game has become read-only.</summary>
        Played,
    }

    private static readonly string[] SaveFailures =
        ["Could not save the game: ", $"Could not write {Preferences.FileName}: ", "Error persisting terravox system: ", "Failed to create checkpoint: "];

    private static readonly string[] CheckpointFailures = [SaveFailures[2], SaveFailures[3]];

    private const string CheckpointStarts = "Starting checkpoint creation: ";

    [Theory, InlineData(Start.New), InlineData(Start.Played)]
    public void The_game_plays_says_once_what_it_could_not_save_claims_no_checkpoint_and_saves_all_once_it_can(Start start)
    {
        using var disk = new Disk(start);
        var bot = disk.Bot;
        var (launches, checkpoints, errors) = (0, 0, new List<string>());
        bot.Launched += runtime =>
        {
            launches++;
            runtime.Journal.Written += (level, message) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(message);
                else if (message.StartsWith(CheckpointStarts, StringComparison.Ordinal))
                    checkpoints++;
            };
        };

        bot.Tolerating("", () =>
        {
            bot.EnterGame();
            bot.WaitForText("Could not save the game");
            new Mischief(bot, new Random((int)start)).Make(minutes: 1);
            var checkpoint = SavePrompt.SaveAndReport();
            bot.WaitForText("Save failed");
            Assert.False(checkpoint.Result);
        });

        Assert.All(errors, error => Assert.Contains(SaveFailures, failure => error.StartsWith(failure, StringComparison.Ordinal)));
        Assert.Contains(errors, error => error.StartsWith(SaveFailures[0], StringComparison.Ordinal));
        // Once a launch of itself, and once more for each checkpoint that the player asks for, which writes the ground too.
        Assert.All(SaveFailures, failure => Assert.InRange(
            errors.Count(error => error.StartsWith(failure, StringComparison.Ordinal)), 0, launches + (CheckpointFailures.Contains(failure) ? checkpoints : 0)));
        disk.ExpectUnchanged();

        disk.Mend();
        bot.Wait(3);
        bot.Runtime.SetFocus(false);
        Assert.Contains("Saved the game again.", PlayedGame.Log(bot));
        var possessions = PlayedGame.Possessions();
        bot.Crash();
        bot.EnterGame();
        Assert.Equal(possessions, PlayedGame.Possessions());
    }

    /// <summary>
    /// As in a folder that is read-only while the ground's folder below it is not. A checkpoint holds the ground and the finds as
    /// they are in play, so it is made whether or not the player's record or the buried world's own file can be written.
    /// </summary>
    [Theory, InlineData(SaveFile.Name, true), InlineData(Preferences.FileName, true)]
    public void A_checkpoint_is_made_when_the_players_record_or_the_buried_worlds_file_cannot_be_written(string refused, bool isMadeMeanwhile)
    {
        using var bot = PlayedGame.BotOn(PlayedGame.Files);
        bot.EnterGame();
        var isRefusing = true;
        bot.Runtime.Data.Changing += path =>
        {
            if (isRefusing && path.TrimStart('/').StartsWith(Path.GetFileNameWithoutExtension(refused.TrimStart('/')), StringComparison.Ordinal))
                throw new UnauthorizedAccessException($"The disk is read-only: {path}");
        };
        var checkpoints = PlayedGame.Possessions()[Possession.Checkpoints];

        foreach (var isSaved in new[] { isMadeMeanwhile, true })
        {
            var toast = isSaved ? "Save success" : "Save failed";
            var saving = Task.FromResult(!isSaved);
            bot.Tolerating("The disk is read-only", () =>
            {
                PlayedGame.PlayOn(bot);
                bot.Wait(3);
                saving = SavePrompt.SaveAndReport();
                bot.WaitForText(toast);
            });
            Assert.True(saving is { IsCompleted: true, Result: var result } && result == isSaved);
            Assert.Equal(isSaved, PlayedGame.Possessions()[Possession.Checkpoints] != checkpoints);
            isRefusing = false;
        }
    }

    private sealed class Disk : IDisposable
    {
        private readonly string? blocker;
        private readonly FolderImage? files;
        private bool isRefusing = true;

        public Disk(Start start)
        {
            if (start == Start.Played)
            {
                files = PlayedGame.Files;
                Bot = PlayedGame.BotOn(files);
                Bot.Launched += runtime => runtime.Data.Changing += path => _ = isRefusing ? throw new UnauthorizedAccessException($"The disk is read-only: {path}") : 0;
                return;
            }

            var parent = Directory.CreateTempSubdirectory("brenvik-blocked-").FullName;
            File.WriteAllText(blocker = Path.Join(parent, "blocker"), "");
            Bot = new Bot(new() { DataDirectory = Path.Join(blocker, "data") }) { PlaysTutorial = true };
        }

        public Bot Bot { get; }

        /// <summary>Every file as it was, but for the log and the analytics, which are only added to.</summary>
        public void ExpectUnchanged()
        {
            if (files is null)
                return;

            var now = FolderImage.Of(Bot.DataDirectory);
            string[] addedTo = [Journal.FileName, "analytics.jsonl"];
            Assert.Equal(files.Keys.Except(addedTo), now.Keys.Except(addedTo));
            Assert.All(files.Keys.Except(addedTo), name => Assert.True(files[name].AsSpan().SequenceEqual(now[name]), name));
        }

        public void Mend()
        {
            isRefusing = false;
            if (blocker is not null)
                File.Delete(blocker);
        }

        public void Dispose()
        {
            Bot.Dispose();
            if (blocker is not null)
                Directory.Delete(Path.GetDirectoryName(blocker)!, recursive: true);
        }
    }
}

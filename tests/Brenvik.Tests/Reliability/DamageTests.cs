/*
 * Starts a played game on a data folder with spoiled contents and checks that it loses no more
 * than those contents held. The nested classes choose what to spoil: Files takes whole files,
 * Records single texts inside the preferences. Both apply each entry of Damages in turn and pass
 * the result to Survives, which starts, plays, saves, loads and quits before it reads the log and
 * the folder.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brenvik.Tests.Reliability;

public abstract class DamageTests
{
    private static readonly Func<byte[], byte[]>[] Damages = [Truncated, static _ => [], Garbled];

    private static byte[] Truncated(byte[] contents) => contents[..(contents.Length / 2)];

    /// <summary>
    /// Keeps the length and both ends and overwrites the middle. Of 10 bytes the first 2 and the
    /// last 3 stay and 5 become noise. The fixed seed makes the noise the same in every run.
    /// </summary>
    private static byte[] Garbled(byte[] contents)
    {
        var noise = new byte[contents.Length / 2];
        new Random(1).NextBytes(noise);
        return [.. contents[..(contents.Length / 4)], .. noise, .. contents[(contents.Length / 4 + noise.Length)..]];
    }

    /// <summary>The game starts, says what it could not read, keeps that through play and a save, and has lost no more than it had to.</summary>
    /// <param name="complaint">Null if the game has no cause to notice, or nothing to keep.</param>
    private static void Survives(FolderImage files, byte[] damaged, string? complaint, Possession mayLose)
    {
        using var bot = PlayedGame.BotOn(files);
        bot.Tolerating("", bot.EnterGame);
        // Losing mayLose is allowed but not demanded; any other loss fails.
        Assert.Empty(PlayedGame.Lost().Except([mayLose]));
        PlayedGame.PlayOn(bot);
        var checkpoint = GameManager.Instance.CreateManualSave();
        bot.WaitUntil(() => checkpoint.IsCompleted);
        // Takes the last checkpoint in the list and loads it, so that saving and loading are both
        // tried after the damage.
        var load = GameManager.Instance.LoadManualSave(GameManager.Instance.GetManualSaves()[^1].Id);
        bot.WaitUntil(() => load.IsCompleted);
        bot.Quit();

        Assert.DoesNotContain("Exception", PlayedGame.Log(bot));
        if (complaint is null)
            return;

        // The name must stand on the same line as the warning, because the dot does not match a
        // line break. It is escaped since file names contain dots.
        Assert.Matches($"(Warning|Error): .*{Regex.Escape(complaint)}", PlayedGame.Log(bot));
        // The damaged bytes may lie under any name, but some file must still hold exactly them.
        Assert.True(FolderImage.Of(bot.DataDirectory).Holds(damaged), "The damaged contents are gone.");
    }

    public sealed class Files : DamageTests
    {
        [Theory]
        [InlineData("brenvik-save.json", Possession.Record)]
        [InlineData("preferences.json", Possession.Nothing)]
        [InlineData("Chunk_1_-1_1.vox3", Possession.Shaft)]
        [InlineData("terrain.holes", Possession.Nothing)]
        [InlineData("checkpoint_info.json", Possession.Checkpoints)]
        [InlineData("services.json", Possession.Nothing)]
        public void A_damaged_file_costs_only_what_it_held(string name, Possession held)
        {
            foreach (var damage in Damages)
            {
                var files = PlayedGame.Files;
                var path = files.Keys.First(path => Path.GetFileName(path) == name);
                // Damages the entry in place and looks at the result in one step. An emptied
                // services.json is the one case here in which no complaint is expected.
                var isBlankSettings = (files[path] = damage(files[path])) is [] && name == "services.json";
                Survives(files, files[path], isBlankSettings ? null : name, held);
            }
        }

        // A checkpoint is read only when it is loaded, and that has tests of its own. The log is only ever added to.
        [Fact]
        public void Damage_to_the_files_that_a_start_does_not_read_costs_nothing()
        {
            foreach (var damage in Damages)
            {
                var files = PlayedGame.Files;
                // Gives the log earlier contents, so that there is something to damage.
                files[Journal.FileName] = Encoding.UTF8.GetBytes("2026-01-01 00:00:00Z Info: An earlier session.\n");
                // ToList is needed because assigning to an entry while the keys are still being
                // enumerated would throw.
                foreach (var path in files.Keys.Where(path => path is Preferences.BackupName or Journal.FileName or "analytics.jsonl" || path.Contains("/Checkpoint_")).ToList())
                    files[path] = damage(files[path]);
                Survives(files, [], complaint: null, Possession.Nothing);
            }
        }
    }

    public sealed class Records : DamageTests
    {
        /// <summary>
        /// What each record may cost. A key that is missing here falls back to the enum's default
        /// value.
        /// </summary>
        private static readonly Dictionary<string, Possession> Held = new()
        {
            [SpawnDataStore.Key] = Possession.Finds,
            [RoomManager.RoomDataKey] = Possession.Rooms,
            [PrefsTaskPersistence.Key] = Possession.Tutorial,
            [DrillEffectSave.Key] = Possession.FuelEffect,
        };

        /// <summary>An empty record is no record, and an id, a date or the cache of remote values is simply replaced.</summary>
        [Fact]
        public void A_damaged_record_in_the_preferences_costs_only_what_it_held()
        {
            var texts = JsonNode.Parse(PlayedGame.Files[Preferences.FileName])!["Texts"]!.AsObject().ToDictionary(entry => entry.Key, entry => (string)entry.Value!);
            // Texts that open with a brace or with H4sI count as records and are damaged one at a
            // time. The others are damaged together further down, along with RemoteConfigActive,
            // which is taken out of the list.
            var records = texts.Keys.Where(key => texts[key].StartsWith('{') || texts[key].StartsWith("H4sI", StringComparison.Ordinal)).ToList();
            records.Remove("RemoteConfigActive");
            // Guards the table: a key that the played game no longer stores as a record would
            // otherwise go untested without notice.
            Assert.Empty(Held.Keys.Except(records));
            foreach (var damage in Damages)
            {
                // Latin-1 turns any byte into one character, so even noise becomes a text that can
                // be put into the JSON.
                string Damaged(string key) => Encoding.Latin1.GetString(damage(Encoding.UTF8.GetBytes(texts[key])));

                // The bytes to look for are the damaged text encoded again as UTF-8, so a file
                // holding just that record must be left behind.
                foreach (var key in records)
                    Survives(With([key], Damaged), Encoding.UTF8.GetBytes(Damaged(key)), Damaged(key) == "" ? null : key, Held.GetValueOrDefault(key));
                Survives(With(texts.Keys.Except(records), Damaged), [], complaint: null, Possession.Nothing);
            }
        }

        private static FolderImage With(IEnumerable<string> keys, Func<string, string> text)
        {
            var files = PlayedGame.Files;
            var preferences = JsonNode.Parse(files[Preferences.FileName])!;
            foreach (var key in keys)
                preferences["Texts"]![key] = text(key);
            files[Preferences.FileName] = Encoding.UTF8.GetBytes(preferences.ToJsonString());
            return files;
        }
    }
}

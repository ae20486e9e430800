using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenvik.Engine.Storage;

/// <summary>
/// The key-value store for settings and small records. A key holds a text, an integer or a float, and reads
/// as absent for the other two. Changes reach the disk on <see cref="Flush"/>, on pause and at quit.
/// </summary>
public sealed partial class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.previous.json";

    private readonly DataFolder folder;
    private readonly Journal journal;
    private readonly Entries entries;
    private readonly FailureNotice failures = new();
    private byte[]? lastGood;
    private bool isDirty;
    private bool isWritable = true;

    internal Preferences(DataFolder folder, Journal journal)
    {
        this.folder = folder;
        this.journal = journal;
        entries = Read(FileName) ?? Read(BackupName) ?? new Entries();
        isDirty = lastGood is not null && !folder.FileExists(FileName);
    }

    public static Preferences Current => Runtime.Current.Preferences;

    public bool HasKey(string key) => entries.Texts.ContainsKey(key) || entries.Integers.ContainsKey(key) || entries.Floats.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.Texts.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.Integers.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => entries.Floats.GetValueOrDefault(key, fallback);

    /// <summary>A flag is stored as the integer 1 or 0.</summary>
    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetString(string key, string value) => Set(entries.Texts, key, value);

    public void SetInt(string key, int value) => Set(entries.Integers, key, value);

    public void SetFloat(string key, float value) => Set(entries.Floats, key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void DeleteKey(string key) => isDirty |= entries.Texts.Remove(key) | entries.Integers.Remove(key) | entries.Floats.Remove(key);

    /// <summary>Moves a text that could not be understood into a file of its own, where somebody may yet be able to mend it.</summary>
    public void SetAside(string key)
    {
        try
        {
            journal.Write(LogLevel.Warning, $"Kept the unreadable {key} as {folder.SetAside(key, GetString(key))}.");
            DeleteKey(key);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            journal.Write(LogLevel.Warning, $"Could not keep the unreadable {key}: {exception.Message}");
        }
    }

    /// <summary>A record that is stored as JSON. Null if there is none; one that cannot be read is set aside.</summary>
    public T? GetRecord<T>(string key, JsonSerializerContext context) where T : class
    {
        var record = JsonFormat.Saved.TryRead<T>(GetString(key), context, key);
        if (record is null && GetString(key) != "")
            SetAside(key);
        return record;
    }

    /// <summary>Writes pending changes. A failure keeps the old file and leaves the changes pending; it is logged unless the last one had the same cause.</summary>
    public bool Flush()
    {
        if (!isDirty || !isWritable)
            return !isDirty;

        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(entries, EntriesJson.Default.Entries);
            if (lastGood is not null)
                folder.WriteBytes(BackupName, lastGood);
            folder.WriteBytes(FileName, bytes);
            lastGood = bytes;
            isDirty = false;
            if (failures.Ends())
                journal.Write(LogLevel.Info, $"Wrote {FileName} again.");
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            if (failures.IsNew(exception))
                journal.Write(LogLevel.Error, $"Could not write {FileName}: {exception.Message}");
            return false;
        }
    }

    private void Set<T>(SortedDictionary<string, T> kind, string key, T value)
    {
        if (kind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        DeleteKey(key);
        kind[key] = value;
        isDirty = true;
    }

    private Entries? Read(string name)
    {
        if (!folder.FileExists(name))
            return null;

        try
        {
            var bytes = folder.ReadBytes(name);
            var read = JsonSerializer.Deserialize(bytes, EntriesJson.Default.Entries) ?? throw new JsonException("The file holds null.");
            lastGood = bytes;
            return read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || DataFolder.IsFailure(exception))
        {
            journal.Write(LogLevel.Warning, $"Could not read {name}: {exception.Message}");
            SetFileAside(name);
            return null;
        }
    }

    private void SetFileAside(string name)
    {
        try
        {
            journal.Write(LogLevel.Warning, $"Kept it as {folder.SetAside(name)}.");
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            isWritable = false;
            journal.Write(LogLevel.Error, $"Could not set {name} aside, so preferences will not be saved: {exception.Message}");
        }
    }

    private sealed class Entries
    {
        public SortedDictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

        public SortedDictionary<string, int> Integers { get; } = new(StringComparer.Ordinal);

        public SortedDictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
    }

    [JsonSerializable(typeof(Entries))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class EntriesJson : JsonSerializerContext;
}

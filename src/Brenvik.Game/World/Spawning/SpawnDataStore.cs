using System.Text.Json;

namespace Brenvik.Game.World.Spawning;

/// <summary>The preferences that hold the buried world, and the bringing up to date of what older versions left in them.</summary>
public static class SpawnDataStore
{
    public const string Key = "SpawnedData";
    public const string BackupKey = "SpawnedData_Backup";
    public const string KEY_DATA_VERSION = "SpawnDataVersion";
    public const int CURRENT_DATA_VERSION = 2;

    /// <summary>Empty until the world is first saved.</summary>
    public static string Text => Preferences.Current.GetString(Key);

    /// <summary>False if it did not reach the disk.</summary>
    public static bool Write(string text)
    {
        Preferences.Current.SetString(Key, text);
        Preferences.Current.SetInt(KEY_DATA_VERSION, CURRENT_DATA_VERSION);
        return Preferences.Current.Flush();
    }

    /// <summary>A failure leaves the text and its version as they were, so the next start tries again.</summary>
    public static void MigrateDataIfNeeded()
    {
        var version = Preferences.Current.GetInt(KEY_DATA_VERSION);
        if (version is < 0 or >= CURRENT_DATA_VERSION || Text == "")
            return;

        Preferences.Current.SetString(BackupKey, Text);
        try
        {
            var json = Unpacked(Text);
            var data = (version == 0 ? MigrateFromLegacyToV2(json) : null) ?? MigrateFromV1ToV2(json);
            Write(TextCodec.Compress(data.ToJson()));
        }
        catch (JsonException exception)
        {
            Log.Error($"Error during data migration: {exception.Message}\n{exception.StackTrace}");
            Log.Warning("Error during migration: " + exception.Message);
            Preferences.Current.Flush();
        }
    }

    private static string Unpacked(string text)
    {
        if (!TextCodec.IsBase64String(text))
            return text;

        if (!TextCodec.TryDecompress(text, out var json, out var problem))
            Log.Warning("Failed to decompress old data: " + problem);
        return json;
    }

    private static SpawnData? MigrateFromLegacyToV2(string json)
    {
        try
        {
            var legacy = JsonFormat.Saved.Read<LegacyData>(json, WorldJson.Default);
            return legacy.SpawnedObjects is not [{ Name.Length: > 0 }, ..] ? null : new SpawnData
            {
                SpawnedObjects = legacy.SpawnedObjects.ConvertAll(static old => new SpawnedObjectData(old.Name.Split('_')[0], old.Position.ToVector3(), Quaternion.Identity)),
                SpawnedArea = legacy.SpawnedArea.ConvertAll(static old => new SpawnedAreaData { AreaPosition = old.AreaPosition }),
            };
        }
        catch (JsonException exception)
        {
            Log.Warning("Not a legacy format data: " + exception.Message);
            return null;
        }
    }

    private static SpawnData MigrateFromV1ToV2(string json)
    {
        var old = JsonFormat.Saved.Read<OldSpawnData>(SpawnData.RevalidateJson(json), WorldJson.Default);

        // A current text that has lost its version would read as a world of nameless finds.
        return SpawnData.FromJson(json) is { SpawnedObjects.Count: > 0 } current ? current : ConvertOldToNewFormat(old);
    }

    private static SpawnData ConvertOldToNewFormat(OldSpawnData data) => new()
    {
        SpawnedObjects = data.SpawnedObjects.ConvertAll(static old =>
            new SpawnedObjectData(old.Name.Contains('_') ? old.Name[..old.Name.LastIndexOf('_')] : old.Name, old.Position.ToVector3(), old.Rotation.ToQuaternion())),
        SpawnedArea = data.SpawnedArea,
    };
}

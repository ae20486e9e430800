/*
 * Gives the two older save formats a shape to be read into, which SpawnDataStore then turns into
 * SpawnData. At version 0 it tries LegacyData first and falls back to OldSpawnData; at version 1
 * it reads OldSpawnData alone.
 */
namespace Brenvik.Game.World.Spawning;

/// <summary>The buried world in format 1.</summary>
public sealed class OldSpawnData
{
    [JsonPropertyName("spawnedObjects")]
    public List<OldSpawnedObjectData> SpawnedObjects { get; set; } = [];

    [JsonPropertyName("spawnedArea")]
    public List<SpawnedAreaData> SpawnedArea { get; set; } = [];
}

public sealed class OldSpawnedObjectData
{
    /// <summary>
    /// The migration cuts this at its last underscore, so "a_b_3" becomes "a_b".
    /// </summary>
    public string Name { get; set; } = "";

    public SerializableVector3 Position { get; set; }

    public SerializableQuaternion Rotation { get; set; }
}

/// <summary>The buried world from before its format had a number.</summary>
public sealed class LegacyData
{
    [JsonPropertyName("spawnedObjects")]
    public List<LegacyObjectData> SpawnedObjects { get; set; } = [];

    [JsonPropertyName("spawnedArea")]
    public List<LegacyAreaData> SpawnedArea { get; set; } = [];
}

public sealed class LegacyObjectData
{
    /// <summary>
    /// If the first record's name is empty, the migration reads the text as format 1.
    /// </summary>
    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    [JsonPropertyName("position")]
    public SerializableVector3 Position { get; set; }
}

public sealed class LegacyAreaData
{
    [JsonPropertyName("areaPosition")]
    public SerializableVector3 AreaPosition { get; set; }
}

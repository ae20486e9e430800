using System.Text.RegularExpressions;

namespace Brenvik.Game.World.Spawning;

/// <summary>The buried world as it is saved.</summary>
public sealed partial class SpawnData
{
    [JsonPropertyName("spawnedObjects")]
    public List<SpawnedObjectData>? SpawnedObjects { get; set; }

    /// <summary>The cells that have been filled.</summary>
    [JsonPropertyName("spawnedArea")]
    public List<SpawnedAreaData> SpawnedArea { get; set; } = [];

    /// <summary>Null, with a warning, for a text that is not the JSON of one.</summary>
    public static SpawnData? FromJson(string json)
    {
        var data = JsonFormat.Saved.TryRead<SpawnData>(RevalidateJson(json), WorldJson.Default, "the buried world");
        data?.SpawnedObjects?.RemoveAll(static record => record is null);
        return data;
    }

    /// <summary>Gives capitals to the keys that the oldest format wrote without.</summary>
    public static string RevalidateJson(string json) =>
        SmallKeys().Replace(json, static key => $"\"{char.ToUpperInvariant(key.Value[1])}{key.Value[2..]}");

    public string ToJson() => JsonFormat.Saved.Write(this, WorldJson.Default);

    [GeneratedRegex("""
        "(?:name|position|rotation|areaPosition)"(?=\s*:)
        """)]
    private static partial Regex SmallKeys();
}

public sealed class SpawnedAreaData
{
    public SerializableVector3 AreaPosition { get; set; }

    [JsonIgnore]
    public Int3 Cell => Int3.Floor(Vector3.Round(AreaPosition.ToVector3()));
}

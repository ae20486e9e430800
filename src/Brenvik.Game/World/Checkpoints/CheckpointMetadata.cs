using System.Globalization;

namespace Brenvik.Game.World.Checkpoints;

/// <summary>The index. A checkpoint exists if, and only if, it is listed here.</summary>
public sealed class CheckpointMetadata
{
    /// <summary>In the order in which they were made.</summary>
    [JsonPropertyName("checkpoints")]
    public List<SaveCheckpointInfo> Checkpoints { get; set; } = [];

    public override string ToString() => string.Join('\n', Checkpoints
        .Select(static info => $"ID: {info.Id}, Name: {info.Name}, Timestamp: {info.Timestamp}")
        .Prepend($"Checkpoints: {Checkpoints.Count}"));
}

public sealed class SaveCheckpointInfo
{
    /// <summary>Digits only, since it ends the name of a folder.</summary>
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    /// <summary>Ticks of the local time.</summary>
    [JsonPropertyName("timestamp")]
    public long Timestamp { get; set; }

    /// <summary>When it was made; the bare number for a timestamp that is no time.</summary>
    [JsonIgnore]
    public string MadeAt => Timestamp is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks).ToString(CultureInfo.InvariantCulture) : $"{Timestamp}";

    /// <summary>For the curious; the game goes by <see cref="Id"/>.</summary>
    [JsonPropertyName("pathSpawnData")]
    public string PathSpawnData { get; set; } = "";
}

[JsonSerializable(typeof(CheckpointMetadata))]
[JsonSourceGenerationOptions(WriteIndented = true)]
public sealed partial class CheckpointJson : JsonSerializerContext;
